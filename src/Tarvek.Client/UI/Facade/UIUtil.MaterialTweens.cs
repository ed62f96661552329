using System.Globalization;
using Tarvek.Client.UI.Facade;
using Tarvek.Client.UI.Widgets.Tweens;
using Tarvek.Client.UI.Widgets.Tweens.Materials;
using Tarvek.Engine.Mathematics;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.UI.Tweens;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    /// <summary>Flashes the rim light of the target's material up to full and back over <paramref name="duration"/> s; callback hears the end.</summary>
    public static void PlayMaterialIntensity(Transform? trans, float duration, int callback)
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;

        var tween = trans.SceneObject.GetOrAddComponent<TweenMaterialIntensity>();
        tween.Finished.BindOrClear(callback, trans.SceneObject);
        tween.Curve = new Curve(new CurveKey(0, 0), new CurveKey(0.42f, 1.1f, 1.5f, 1.5f), new CurveKey(1, 0));
        var rim = Target.Require<Renderer>(trans).OwnMaterial?.GetFloat(tween.colorKey) ?? 0;
        (tween.from, tween.to, tween.duration) = (rim, 1, duration);
        tween.ResetToBeginning();
        tween.PlayForward();
    }

    /// <summary>Plays the rim flash back from where it stands; callback hears the end.</summary>
    public static void PlayMaterialIntensityReverse(Transform? trans, int callback)
    {
        if (Target.Find<TweenMaterialIntensity>(trans, FailureLine.Plain) is not { } tween)
            return;
        tween.Finished.BindOrClear(callback, trans!.SceneObject);
        tween.PlayReverse();
    }

    /// <summary>Releases every id that hears the end of the rim flash.</summary>
    public static void RemoveMaterialIntensityCB(Transform? trans) =>
        Target.Find<TweenMaterialIntensity>(trans, FailureLine.Plain)?.Finished.ReleaseAll();

    /// <summary>Opens the screen mask's hole at a centre, playing every tween of the target, unless it plays already.</summary>
    public static void PlayMaskTween(Transform? trans, float centerX, float centerY)
    {
        if (trans is null)
        {
            EngineLog.Error("PlayMaskTween - bad trans");
            return;
        }
        var tweens = trans.GetComponentsInChildren<UITween>(includeInactive: false);
        if (tweens.Count == 0)
        {
            EngineLog.Error("PlayMaskTween - No such script - " + trans.Name);
            return;
        }
        if (tweens[0].Enabled)
            return;

        var mask =
            tweens[0] as TweenMask ?? throw new Lua.LuaException("PlayMaskTween: the first tween is no mask tween.");
        mask.SetMaskInfo(centerX, centerY, -1, -1, -1, -1);
        foreach (var tween in tweens)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    /// <summary>Moves the mask tween on by <paramref name="addFactor"/> and shows it there at once.</summary>
    public static void SetPlayMaskFactor(Transform? trans, float addFactor) =>
        Target.Find<TweenMask>(trans, FailureLine.Plain)?.OnSetFactor(addFactor);

    /// <summary>Plays the mask tween again from its beginning.</summary>
    public static void ResetPlayMask(Transform? trans)
    {
        if (Target.Find<TweenMask>(trans, FailureLine.Plain) is not { } mask)
            return;
        mask.ResetToBeginning();
        mask.PlayForward();
    }

    /// <summary>Plays the story picture's appearance from its beginning; callback hears the end.</summary>
    public static void PlayTweenStoryMaterial(Transform? trans, int callback) => PlayStory(trans, null, callback);

    /// <summary>As above, after <paramref name="delay"/> s.</summary>
    public static void PlayTweenStoryMaterial(Transform? trans, float delay, int callback) =>
        PlayStory(trans, delay, callback);

    /// <summary>Runs the sprite on the target as a bar that fills <paramref name="fillNum"/> times over <paramref name="time"/> s.</summary>
    public static void SetTweenSpriteFillTrans(Transform? trans, float startNum, float fillNum, float time)
    {
        EngineLog.Info(
            "===SetTweenSpriteFillTrans startNum:"
                + startNum.ToString(CultureInfo.InvariantCulture)
                + "fillNum:"
                + fillNum.ToString(CultureInfo.InvariantCulture)
                + "time:"
                + time.ToString(CultureInfo.InvariantCulture)
        );
        Target.Find<TweenFillSprite>(trans, FailureLine.Object)?.PlayFill(startNum, fillNum, time);
    }

    private static void PlayStory(Transform? trans, float? delay, int callback)
    {
        if (Target.Find<TweenStoryMaterial>(trans, FailureLine.Plain, nameof(PlayTweenStoryMaterial)) is not { } story)
            return;
        if (delay is { } wait)
            story.delay = wait;
        story.Finished.BindOrClear(callback, trans!.SceneObject);
        story.ResetToBeginning();
        story.PlayForward();
    }
}
