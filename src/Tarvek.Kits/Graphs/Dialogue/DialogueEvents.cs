/*
 * Passes conversation events from the internal raising methods to static events, whose handlers
 * run at once, inside the raising call.
 */
namespace Tarvek.Kits.Graphs.Dialogue;

/// <summary>What every conversation tells whoever presents it.</summary>
public static class DialogueEvents
{
    /// <summary>
    /// Being static, these events hold their handlers until removed, so a presenter must
    /// unsubscribe when it goes away.
    /// </summary>
    public static event Action<DialogueTree>? OnDialogueStarted;

    public static event Action<DialogueTree>? OnDialoguePaused;

    public static event Action<DialogueTree>? OnDialogueFinished;

    public static event Action<SubtitlesRequestInfo>? OnSubtitlesRequest;

    public static event Action<MultipleChoiceRequestInfo>? OnMultipleChoiceRequest;

    internal static void Started(DialogueTree tree) => OnDialogueStarted?.Invoke(tree);

    internal static void Paused(DialogueTree tree) => OnDialoguePaused?.Invoke(tree);

    internal static void Finished(DialogueTree tree) => OnDialogueFinished?.Invoke(tree);

    internal static void Subtitles(SubtitlesRequestInfo info) => OnSubtitlesRequest?.Invoke(info);

    /// <summary>
    /// Without a handler the request reaches nobody, and no answer comes back through it.
    /// </summary>
    internal static void Choice(MultipleChoiceRequestInfo info) => OnMultipleChoiceRequest?.Invoke(info);
}
