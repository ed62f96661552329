namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>The lists of the events that name their own script action: an empty list goes to the scripts as none.</summary>
internal static class ExtendLists
{
    /// <summary>Replaces an empty list by none, in the event itself, so that later firings send none too.</summary>
    public static T[]? NoneWhenEmpty<T>(ref List<T>? list)
    {
        if (list is { Count: 0 })
            list = null;
        return list?.ToArray();
    }
}
