/*
 * Test items for the sequencer that do nothing but record each call they receive. The cutscene
 * JSON creates them by type name and fills in their authored properties; every override passes its
 * label and a fixed word to ProbeLog, whose lines the tests compare.
 */
using Tarvek.Kits.Sequencer;

namespace Tarvek.Kits.Tests.Sequencer;

/// <summary>What the probe items were told, as "label call" lines; cleared by each test.</summary>
internal static class ProbeLog
{
    /// <summary>
    /// A plain static list without a lock: it relies on xUnit running the tests of one class in
    /// turn.
    /// </summary>
    public static readonly List<string> Calls = [];

    public static void Add(string label, string call, Transform? actor) =>
        Calls.Add(actor is null ? $"{label} {call}" : $"{label} {call} {actor.Name}");
}

internal sealed class ProbeEvent : CutsceneEvent
{
    [Authored]
    public string Label { get; set; } = "";

    [Authored]
    public bool OnActor { get; set; }

    /// <summary>
    /// With OnActor set, the event is told once for each actor in its group, as in "wave fire Ann"
    /// and "wave fire Bo".
    /// </summary>
    protected override bool NeedsActor => OnActor;

    public override void Trigger(Transform? actor) => ProbeLog.Add(Label, "fire", actor);

    public override void Reverse(Transform? actor) => ProbeLog.Add(Label, "reverse", actor);
}

internal sealed class ProbeAction : CutsceneAction
{
    [Authored]
    public string Label { get; set; } = "";

    public override void Trigger(Transform? actor) => ProbeLog.Add(Label, "trigger", actor);

    /// <summary>
    /// Adds one line per update, so the number depends on the frames run; tests collapse repeats.
    /// </summary>
    public override void UpdateTime(Transform? actor, float time, float deltaTime) =>
        ProbeLog.Add(Label, "update", actor);

    /// <summary>
    /// One decimal hides float error such as that in 0.3 - 0.2.
    /// </summary>
    public override void SetTime(Transform? actor, float time, float deltaTime) =>
        ProbeLog.Add(Label, $"set {time:0.0}", actor);

    public override void End(Transform? actor) => ProbeLog.Add(Label, "end", actor);

    public override void ReverseTrigger(Transform? actor) => ProbeLog.Add(Label, "reverse-trigger", actor);

    public override void ReverseEnd(Transform? actor) => ProbeLog.Add(Label, "reverse-end", actor);

    public override void Pause(Transform? actor) => ProbeLog.Add(Label, "pause", actor);

    public override void Resume(Transform? actor) => ProbeLog.Add(Label, "resume", actor);

    public override void Stop(Transform? actor) => ProbeLog.Add(Label, "stop", actor);
}
