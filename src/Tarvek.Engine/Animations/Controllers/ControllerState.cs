namespace Tarvek.Engine.Animations.Controllers;

/// <summary>A state of an <see cref="AnimatorController"/>. Unless it repeats, it holds its clip's last pose.</summary>
internal sealed class ControllerState
{
    public string Name { get; set; } = "";

    /// <summary>Without a clip the state moves nothing, and counts seconds as its laps.</summary>
    public AnimationClip? Clip { get; set; }

    public float Speed { get; set; } = 1;

    /// <summary>Left at its default, the clip decides.</summary>
    public WrapMode WrapMode { get; set; }
}
