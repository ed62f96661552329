using Tarvek.Engine.Animations.Controllers;

namespace Tarvek.Engine.Animations;

/// <summary>
/// Plays clips as its controller's states and transitions say. Disabling it pauses it; switching its object off takes it
/// back to the first state and the first values of its parameters.
/// </summary>
public sealed class Animator : Component
{
    private static readonly Roster<Animator> animators = new(FramePhase.Animation, static animator => animator.Step());
    private static readonly AnimationClip stillness = new("", length: 1);

    private Playback? playback;
    private Dictionary<string, bool> parameters = [];
    private ClipState? current;

    /// <summary>The state machine. Setting another starts afresh.</summary>
    [Authored]
    public AnimatorController? Controller
    {
        get => field.OrNull();
        set
        {
            if (value != field)
                Reset();
            field = value;
        }
    }

    /// <summary>The character whose bones the clips' paths start from. Without one they start from the animator's own object.</summary>
    [Authored]
    public Transform? Avatar
    {
        get => field.OrNull();
        set
        {
            field = value;
            Reset();
        }
    }

    /// <summary>The name of the state that plays or is fading in; empty without a controller.</summary>
    public string CurrentState => Prepare()?.Name ?? "";

    /// <summary>How far the current state has played, in lengths of its clip. It passes 1 whether or not the clip repeats.</summary>
    public float NormalizedTime => Prepare()?.NormalizedTime ?? 0;

    /// <summary>Goes straight to a state, at a position in lengths of its clip. An unknown name is warned about.</summary>
    public void Play(string stateName, float normalizedTime = 0)
    {
        if (Prepare() is not null && Controller?.FindState(stateName) is { } state)
            Enter(state, fadeTime: 0).NormalizedTime = normalizedTime;
        else
            Log.Warning($"The animator of '{Name}' has no state \"{stateName}\".");
    }

    /// <summary>Sets a parameter. An unknown name is warned about.</summary>
    public void SetBool(string name, bool value)
    {
        if (Prepare() is not null && parameters.ContainsKey(name))
            parameters[name] = value;
        else
            Log.Warning($"The animator of '{Name}' has no parameter \"{name}\".");
    }

    /// <summary>A parameter's value; false for an unknown name.</summary>
    public bool GetBool(string name) => Prepare() is not null && parameters.GetValueOrDefault(name);

    protected override void OnEnabled() => animators.Add(this);

    protected override void OnDisabled()
    {
        if (!SceneObject.ActiveInHierarchy)
            Reset();
    }

    private void Reset() => (playback, current) = (null, null);

    /// <summary>Enters the first state on first use, and returns the current one.</summary>
    private ClipState? Prepare()
    {
        if (current is not null || Controller is not { States: [var first, ..] } controller)
            return current;

        playback = new Playback(this, Avatar ?? Transform);
        parameters = new Dictionary<string, bool>(controller.Parameters);
        return Enter(first, fadeTime: 0);
    }

    private ClipState Enter(ControllerState state, float fadeTime)
    {
        var clip = state.Clip ?? stillness;
        var mode = state.WrapMode == WrapMode.Default ? clip.WrapMode : state.WrapMode;
        current = new ClipState(playback!, clip, isTemporary: true)
        {
            Name = state.Name,
            Speed = state.Speed,
            NormalizedTime = state.Speed < 0 ? 1 : 0,
            WrapMode = mode is WrapMode.Loop or WrapMode.PingPong ? mode : WrapMode.ClampForever,
        };
        playback!.FadeTo(current, fadeTime);
        return current;
    }

    private void Step()
    {
        if (Prepare() is not { } state || Controller is not { } controller)
            return;

        foreach (var transition in controller.Transitions)
        {
            if (transition.Applies(state, parameters))
            {
                Enter(controller.FindState(transition.To)!, transition.FadeTime);
                break;
            }
        }
        playback!.Step(Time.Delta);
    }
}
