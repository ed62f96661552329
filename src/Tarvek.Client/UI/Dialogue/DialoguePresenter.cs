/*
 * Turns dialogue requests into script tables and passes the player's answers back. While enabled
 * it listens to DialogueEvents; a subtitle request starts the ShowLine routine, and a choice
 * request builds its option list at once. Both store their request first, and the scripts answer
 * later through NormalDialogContinue or SelectDialogChoice, which act on the latest stored one.
 * Tables come from the scripts' GGameManager, and each handle received is owned here and disposed
 * after use.
 */
using Tarvek.Engine.Input;
using Tarvek.Engine.Sound;
using Tarvek.Kits.Graphs.Dialogue;
using Tarvek.Lua;

namespace Tarvek.Client.UI.Dialogue;

/// <summary>
/// Shows conversations on the scripts' dialogue screen: each line and each choice becomes a table for
/// "DialogViewManager.ShowDialogUI", a line's voice plays until it ends or the player presses something, and the
/// player's continue and choice go back to the conversation. One exists in the scene.
/// </summary>
[ScriptClass]
internal sealed class DialoguePresenter : Component
{
    /// <summary>
    /// Fetched once, because AnythingPressed walks it every frame while a voice plays and
    /// Enum.GetValues builds a new array on each call.
    /// </summary>
    private static readonly Key[] everyKey = Enum.GetValues<Key>();

    private static DialoguePresenter? _instance;

    /// <summary>
    /// Added on first use of localSource, and again if the earlier one is no longer alive.
    /// </summary>
    private AudioSource? _localSource;
    private SubtitlesRequestInfo? _normalInfo;
    private MultipleChoiceRequestInfo? _choiceInfo;

    public static DialoguePresenter? Instance => _instance.OrNull();

    /// <summary>The presenter's own voice, for actors that have none.</summary>
    public AudioSource localSource =>
        _localSource.IsAlive() ? _localSource : _localSource = SceneObject.AddComponent<AudioSource>();

    /// <summary>Goes on to the next line.</summary>
    public void NormalDialogContinue()
    {
        Log.Info("继续下一条对话");
        _normalInfo?.Continue();
    }

    /// <summary>Answers the open choice with the option of this index.</summary>
    public void SelectDialogChoice(int index) => _choiceInfo?.SelectOption(index);

    protected override void OnCreated() => _instance = this;

    protected override void OnEnabled()
    {
        DialogueEvents.OnDialogueStarted += OnDialogueStarted;
        DialogueEvents.OnDialoguePaused += OnDialoguePaused;
        DialogueEvents.OnDialogueFinished += OnDialogueFinished;
        DialogueEvents.OnSubtitlesRequest += OnSubtitlesRequest;
        DialogueEvents.OnMultipleChoiceRequest += OnMultipleChoiceRequest;
    }

    /// <summary>
    /// Mirrors OnEnabled: the events are static, so a handler left behind would keep this presenter
    /// referenced and still called.
    /// </summary>
    protected override void OnDisabled()
    {
        DialogueEvents.OnDialogueStarted -= OnDialogueStarted;
        DialogueEvents.OnDialoguePaused -= OnDialoguePaused;
        DialogueEvents.OnDialogueFinished -= OnDialogueFinished;
        DialogueEvents.OnSubtitlesRequest -= OnSubtitlesRequest;
        DialogueEvents.OnMultipleChoiceRequest -= OnMultipleChoiceRequest;
    }

    private static void OnDialogueStarted(DialogueTree tree) { }

    private static void OnDialoguePaused(DialogueTree tree) { }

    private static void OnDialogueFinished(DialogueTree tree) =>
        Util.CallMethod("DialogViewManager", "DialogViewFinished");

    private void OnSubtitlesRequest(SubtitlesRequestInfo info)
    {
        Log.Error("OnSubtitlesRequest");
        // Stored before the line is shown, so that a continue from the scripts reaches this
        // request.
        _normalInfo = info;
        StartRoutine(ShowLine(info));
    }

    private IEnumerator<Wait> ShowLine(SubtitlesRequestInfo info)
    {
        var statement = info.statement;
        // Without a script host or its GetTable function there is no table; the text is then
        // skipped, but the voice below still plays.
        if (NewTable() is { } table)
        {
            using (table)
            {
                // 1 marks a spoken line and 2, further down, a choice. A missing actor is shown as
                // NPC1 with spawn id 0.
                table["dialogType"] = 1;
                table["speakerName"] = (int)(info.actor?.EnumName ?? ActorName.NPC1);
                table["speakeravatarID"] = statement.avatarID;
                table["speakerDialog"] = statement.text;
                table["spawnId"] = info.actor?.spawnId ?? 0;
                Util.CallMethod("DialogViewManager", "ShowDialogUI", table);
            }
        }

        if (statement.audio is not { } clip)
            yield break;

        var source = info.actor.OrNull()?.GetComponentInChildren<AudioSource>() ?? localSource;
        source.Clip = clip;
        source.Play();
        // Adds up frame deltas rather than asking the source: a 2 second clip at 0.5 seconds a
        // frame waits four frames. A press ends only the voice; the conversation moves on through
        // NormalDialogContinue.
        for (var timer = 0f; timer < clip.Length; timer += Time.Delta)
        {
            if (AnythingPressed())
            {
                source.Stop();
                yield break;
            }
            yield return Wait.Frame;
        }
    }

    private void OnMultipleChoiceRequest(MultipleChoiceRequestInfo info)
    {
        _choiceInfo = info;
        if (NewTable() is not { } table || NewTable() is not { } list)
            return;

        table["dialogType"] = 2;
        table["selectAvatarID"] = info.selectAvatarID;
        table["speakerName"] = (int)(info.actor?.EnumName ?? ActorName.NPC1);
        foreach (var (statement, index) in info.options)
        {
            using var option = NewTable();
            if (option is null)
                continue;

            option["text"] = statement.text;
            option["index"] = index;
            // InsertTable hands back the list as a new handle, so the old one is disposed and the
            // new one carried into the next round. If it returns no table, the current list is
            // kept.
            if (Util.CallMethod("GGameManager", "InsertTable", list, option) is [LuaTable longer, ..])
            {
                list.Dispose();
                list = longer;
            }
        }

        using (table)
        using (list)
        {
            // The table that AddTable returns is the one shown, under a handle of its own; if none
            // comes back, no choice appears.
            if (Util.CallMethod("GGameManager", "AddTable", table, "options", list) is [LuaTable shown, ..])
            {
                using (shown)
                    Util.CallMethod("DialogViewManager", "ShowDialogUI", shown);
            }
        }
    }

    /// <summary>
    /// The pattern fails on a null result, an empty one or a first value that is not a table, and
    /// each gives null. The caller must dispose the table.
    /// </summary>
    private static LuaTable? NewTable() =>
        Util.CallMethod("GGameManager", "GetTable") is [LuaTable table, ..] ? table : null;

    private static bool AnythingPressed()
    {
        for (var button = PointerButton.Primary; button <= PointerButton.Middle; button++)
        {
            if (Pointer.WentDown(button))
                return true;
        }
        foreach (var key in everyKey)
        {
            if (Keyboard.WentDown(key))
                return true;
        }
        return false;
    }
}
