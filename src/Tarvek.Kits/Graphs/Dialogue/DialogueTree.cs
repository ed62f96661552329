namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>
/// A conversation: its nodes speak, offer answers, test and act in turn, and its actor keys are bound to the
/// characters of the scene. Branches may meet again, but never loop.
/// </summary>
public sealed class DialogueTree : Graph
{
    private readonly Dictionary<string, DialogueActor?> actors = [];
    private DialogueNode? current;
    private Action<bool>? finished;

    /// <summary>Counts the nodes entered, so that an answer to an old request is ignored.</summary>
    internal int Step { get; private set; }

    /// <summary>Whether it ended by reaching its end, rather than by being stopped.</summary>
    public bool Succeeded { get; private set; }

    protected override bool SharesChildren => true;

    public void SetActorReference(string key, DialogueActor actor) => actors[key] = actor;

    /// <summary>Starts the conversation and tells <paramref name="onFinished"/> once it ends, whether it went well.</summary>
    public void StartDialogue(Component agent, Blackboard blackboard, Action<bool> onFinished)
    {
        StartGraph(agent, blackboard);
        if (IsRunning)
            finished = onFinished;
        else
            onFinished(Succeeded);
    }

    internal DialogueActor? ActorFor(string key) =>
        (key.Length > 0 ? actors.GetValueOrDefault(key) : Agent.OrNull()?.GetComponent<DialogueActor>()).OrNull();

    /// <summary>Stops the conversation, reporting whether it went well.</summary>
    public void Stop(bool success)
    {
        Succeeded = success;
        Stop();
    }

    internal void MoveTo(DialogueNode? next)
    {
        if (!IsRunning)
            return;

        Step++;
        current = next;
        if (next is null)
            Stop(success: true);
        else
            next.Enter();
    }

    protected override void OnStarted()
    {
        finished = null;
        Succeeded = false;
        DialogueEvents.Started(this);
        MoveTo(RootNode as DialogueNode);
    }

    protected override void OnStopped()
    {
        current = null;
        Step++;
        DialogueEvents.Finished(this);

        var done = finished;
        finished = null;
        done?.Invoke(Succeeded);
    }

    protected override void OnFrame(GraphNode root) => current?.Frame();

    /// <summary>Holds the conversation; the presenter hears of it.</summary>
    public void Pause() => DialogueEvents.Paused(this);
}
