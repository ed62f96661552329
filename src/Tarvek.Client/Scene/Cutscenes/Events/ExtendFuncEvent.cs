using Tarvek.Kits.Sequencer;

namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>
/// An event that hands a script action of the author's naming to the scripts, with its lists. An empty list goes to the
/// scripts as none, and is replaced by none in the event itself, so that later firings send none too.
/// </summary>
public abstract class ExtendFuncEvent : CutsceneEvent
{
    private List<int>? ints = [];
    private List<string>? strings = [];

    [Authored]
    public string funcName { get; set; } = "";

    [Authored]
    public List<int>? param
    {
        get => ints;
        set => ints = value;
    }

    [Authored]
    public List<string>? sparam
    {
        get => strings;
        set => strings = value;
    }

    /// <summary>The integer list as the scripts get it: none when empty.</summary>
    protected int[]? IntsToSend() => NoneWhenEmpty(ref ints);

    /// <summary>The string list as the scripts get it: none when empty.</summary>
    protected string[]? StringsToSend() => NoneWhenEmpty(ref strings);

    private static T[]? NoneWhenEmpty<T>(ref List<T>? list)
    {
        if (list is { Count: 0 })
            list = null;
        return list?.ToArray();
    }
}
