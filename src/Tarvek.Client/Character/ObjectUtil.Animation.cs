using Tarvek.Client.Assets;
using Tarvek.Client.Character;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Animations.Controllers;

namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    private const string NoAnimator = "--animator not found--";

    /// <summary>Poses every clip player under the object, hidden ones too, by each of its clips in turn.</summary>
    public static void PreWarmAnimation(Transform? trans)
    {
        foreach (var player in trans?.GetComponentsInChildren<ClipPlayer>(includeInactive: true) ?? [])
        {
            foreach (var state in player.States)
            {
                state.Enabled = true;
                player.Sample();
            }
        }
    }

    /// <summary>
    /// Plays a clip at once, cross-fading over <paramref name="fadeLength"/> seconds when that is shorter than the clip,
    /// with a wrap mode, a start as a share of its length, and a speed. Nothing for a missing player or clip.
    /// </summary>
    public static void PlayAnimation(
        ClipPlayer? anim,
        string name,
        float fadeLength,
        int wMode,
        float nTime,
        float speed
    )
    {
        if (anim is null || anim.FindState(name) is not { } original)
            return;

        var fade = fadeLength > 0 && fadeLength < original.Length ? fadeLength : 0;
        Started(anim, anim.CrossFadeQueued(name, fade, QueueMode.Now), wMode, nTime, speed);
    }

    /// <summary>As <see cref="PlayAnimation(ClipPlayer?, string, float, int, float, float)"/>, queued by <paramref name="qMode"/>.</summary>
    public static void PlayQueuedAnimation(
        ClipPlayer? anim,
        string name,
        float fadeLength,
        int qMode,
        int wMode,
        float nTime,
        float speed
    )
    {
        if (anim is null)
        {
            Log.Error("ObjectUtil.PlayAnimation - anim nil");
            return;
        }
        if (anim.FindState(name) is not { } original)
        {
            Log.Error($"ObjectUtil.PlayAnimation - not has such clip - {name} in {anim.Name}");
            return;
        }

        var fade = fadeLength < original.Length ? Math.Max(fadeLength, 0) : 0;
        Started(anim, anim.CrossFadeQueued(name, fade, (QueueMode)qMode), wMode, nTime, speed);
    }

    /// <summary>The clip that the facade last started on the model; "" without one.</summary>
    public static string GetAnimationPlayName(ClipPlayer? anim) =>
        anim?.GetComponentInParent<CharacterSkeletonConfig>(includeInactive: true)?.curPlayAni.OrNull()?.Name ?? "";

    /// <summary>Sets the speed of the clip that the facade last started on the model; the name is not used.</summary>
    public static void SetAnimationSpeed(ClipPlayer? anim, string name, float speed)
    {
        if (
            anim?.GetComponentInParent<CharacterSkeletonConfig>(includeInactive: true)?.curPlayAni.OrNull() is { } state
        )
            state.Speed = speed;
    }

    public static void SetAnimationEnable(Transform? tran, bool state) =>
        tran?.GetComponent<ClipPlayer>()?.Enabled = state;

    /// <summary>Cross-fades to a clip with the usual fade time.</summary>
    public static void PlayAnimation(Transform? trans, string aniName)
    {
        if (ClipPlayerFor(trans, aniName, "PlayAnimation,bad tran-") is { } player)
            player.CrossFade(aniName);
    }

    /// <summary>Queues a cross-fade of <paramref name="time"/> seconds to a clip: after the others (0) or at once (2).</summary>
    public static void PlayAnimationCrossFadeQueued(Transform? trans, string aniName, float time, int mode)
    {
        if (ClipPlayerFor(trans, aniName, "PlayAnimationCrossFadeQueued,bad tran-") is { } player)
            player.CrossFadeQueued(aniName, time, (QueueMode)mode);
    }

    /// <summary>A clip's length in seconds; 1 for a missing object, 0 for a missing player or clip.</summary>
    public static float GetActionLengthByName(Transform? trans, string name)
    {
        if (trans is null)
        {
            Log.Error($"GetActionLengthByName,bad tran-{name}");
            return 1;
        }
        if (trans.GetComponent<ClipPlayer>() is not { } player)
        {
            Log.Error(NoAnimator);
            return 0;
        }
        return player.FindState(name)?.Length ?? 0;
    }

    /// <summary>Freezes a model in the pose of a clip at so many seconds.</summary>
    public static void SampleAnimationByName(SceneObject? model, string name, float time)
    {
        if (model is null)
        {
            Log.Error("SampleAnimationByName, gameObject null");
            return;
        }

        var player =
            model.GetComponent<ClipPlayer>()
            ?? (model.Transform.ChildCount > 0 ? model.Transform.GetChild(0).GetComponent<ClipPlayer>() : null);
        // An unknown clip leaves the model as it is, playing or not.
        if (player?.FindState(name) is not { } state)
            return;

        player.Stop();
        (state.Enabled, state.Weight) = (true, 1);
        state.NormalizedTime = state.Length > 0 ? time / state.Length : 0;
        player.Sample();
        state.Enabled = false;
        player.Enabled = false;
    }

    /// <summary>Gives an object an animator, or sets the controller of the one it has.</summary>
    public static void CreateAnimator(SceneObject? go, string resUrl)
    {
        if (go is null)
        {
            Log.Error($"CreateAnimator,bad tran-{resUrl}");
            return;
        }
        // A new animator gets the controller asked for too.
        var animator = go.GetComponent<Animator>() ?? go.AddComponent<Animator>();
        if (Resource.Load(resUrl) is { } loaded)
            animator.Controller = loaded as AnimatorController;
    }

    /// <summary>Plays an animator state from its start.</summary>
    public static void PlayAnim(Transform? trans, string aniName)
    {
        if (trans is null)
            Log.Error($"PlayAnim,bad tran-{aniName}");
        else if (trans.GetComponent<Animator>() is not { } animator)
            Log.Error(NoAnimator);
        else
            animator.Play(aniName, 0);
    }

    /// <summary>Sets an animator's switch parameter.</summary>
    public static void PlayAnimator(Transform? trans, string aniName, bool state)
    {
        if (trans is null)
            Log.Error($"PlayAnimator,bad tran-{aniName}");
        else if (trans.GetComponent<Animator>() is not { } animator)
            Log.Error(NoAnimator);
        else
            animator.SetBool(aniName, state);
    }

    /// <summary>Calls the method of that name on the object's components; with <paramref name="opt"/> 0 one must answer.</summary>
    public static void SendMessage(Transform? trans, string aniName, int opt, object? value)
    {
        if (trans is null)
        {
            Log.Error("bad trans for SendMessage");
            return;
        }
        if (!trans.SceneObject.SendMessage(aniName, value) && opt == 0)
            Log.Error($"SendMessage {aniName} has no receiver on '{trans.Name}'.");
    }

    /// <param name="noTarget">The start of the line for a missing transform, which the clip's name ends.</param>
    private static ClipPlayer? ClipPlayerFor(Transform? trans, string aniName, string noTarget)
    {
        if (trans is null)
            Log.Error(noTarget + aniName);
        else if (trans.GetComponent<ClipPlayer>() is not { } player)
            Log.Error(NoAnimator);
        else if (string.IsNullOrEmpty(aniName))
            Log.Error("aniName为空");
        else if (player.FindState(aniName) is null)
            Log.Error($"PlayAnimation{aniName} 找不到");
        else
            return player;
        return null;
    }

    private static void Started(ClipPlayer anim, ClipState? state, int wMode, float nTime, float speed)
    {
        if (state is null)
            return;

        (state.Speed, state.WrapMode, state.NormalizedTime) = (speed, (WrapMode)wMode, nTime);
        anim.GetComponentInParent<CharacterSkeletonConfig>(includeInactive: true)?.curPlayAni = state;
    }
}
