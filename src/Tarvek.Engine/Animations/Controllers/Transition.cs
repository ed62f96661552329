namespace Tarvek.Engine.Animations.Controllers;

/// <summary>A way from one state of an <see cref="AnimatorController"/> to another.</summary>
internal sealed class Transition
{
    /// <summary>The state it leaves; null for any but the one it leads to.</summary>
    public string? From { get; set; }

    public string To { get; set; } = "";

    /// <summary>The values that parameters must have.</summary>
    public Dictionary<string, bool> When { get; set; } = [];

    /// <summary>How many lengths of its clip the state must have played.</summary>
    public float After { get; set; }

    /// <summary>The seconds over which the two states blend.</summary>
    public float FadeTime { get; set; }

    public bool Applies(ClipState current, Dictionary<string, bool> parameters)
    {
        if (From is null ? current.Name == To : current.Name != From)
            return false;

        foreach (var (name, wanted) in When)
        {
            if (parameters[name] != wanted)
                return false;
        }

        // A state that plays backwards counts down from 1.
        return After <= 0 || (current.Speed < 0 ? 1 - current.NormalizedTime : current.NormalizedTime) >= After;
    }
}
