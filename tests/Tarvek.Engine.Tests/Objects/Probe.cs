/*
 * Lets tests read the order of hooks across objects: each hook goes through Note, which writes the
 * object's name and the hook, then runs the reaction stored under that hook, if any.
 */
namespace Tarvek.Engine.Tests.Objects;

/// <summary>Writes each hook it gets into a shared journal, and can act inside one.</summary>
internal class Probe(List<string> journal) : Component
{
    public Dictionary<string, Action> Reactions { get; } = [];

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected internal override void OnFirstFrame() => Note("first");

    protected internal override void Update() => Note("update");

    protected internal override void LateUpdate() => Note("late");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook)
    {
        journal.Add($"{Name}.{hook}");
        // Runs after the line is written, so whatever the reaction causes is journaled later.
        Reactions.GetValueOrDefault(hook)?.Invoke();
    }

    /// <summary>
    /// Reached by its name through messages.
    /// </summary>
    private void Ring() => Note("ring");
}
