using Tarvek.Engine.Input;

namespace Tarvek.Kits.Gestures;

/// <summary>
/// Recognises gestures while at least one manager runs, before any component's update, and raises them as global
/// events: whoever listens need not know which manager is in the scene.
/// </summary>
public sealed class GestureManager : Component
{
    private static readonly List<GestureManager> running = [];

    static GestureManager() => GameLoop.Join(FramePhase.Input, Recognise);

    /// <summary>The one recogniser whose events every listener hears.</summary>
    public static GestureRecognizer Gestures { get; } = new();

    /// <summary>The first and the second finger of the present or last pinch.</summary>
    public (int First, int Second) PinchFingers => Gestures.PinchFingers;

    protected override void OnEnabled() => running.Add(this);

    protected override void OnDisabled()
    {
        running.Remove(this);
        if (running.Count == 0)
            Gestures.Reset();
    }

    private static void Recognise()
    {
        if (running.Count > 0)
            Gestures.Update(Pointer.Touches, Time.Unscaled);
    }
}
