namespace Tarvek.Client.Script.Windows;

/// <summary>Lists by name the widgets and values that a window's script needs, so that it does not have to search for them.</summary>
[ScriptClass]
internal sealed class ComponentBinder : Component, ICBinder, ICLocationer
{
    /// <summary>The window's name, as the scripts' window manager knows it.</summary>
    [Authored]
    private string flag = "";

    [Authored]
    private List<BinderInfo?> binderList = [];

    /// <summary>The entry at an index from 0; an index outside the list is an error.</summary>
    public BinderInfo? this[int index] => binderList[index];

    /// <summary>Writes every entry into the "bindingInfos" table of UIManager.GetWindow(flag); an unknown window is an error.</summary>
    public void StartBinding()
    {
        using var getWindow = LuaClient.Instance?.GetFunction("_G.UIManager.GetWindow");
        using var window =
            getWindow?.Invoke<string, object>(flag) as LuaTable ?? throw new NullReferenceException($"{flag} 找不到");
        using var bindingInfos =
            window["bindingInfos"] as LuaTable
            ?? throw new InvalidOperationException($"The window {flag} has no bindingInfos table.");
        foreach (var entry in binderList)
            entry?.ToTable(bindingInfos);
    }

    /// <summary>The last entry of this name; nil, with an error line, when there is none.</summary>
    public BinderInfo? GetBinderInfoByName(string name) =>
        Checked(binderList.FindLast(entry => entry?.name == name), name);

    /// <summary>The transform of the entry at an index from 0; nil, with an error line, when it has none.</summary>
    public Transform? GetTransformByIndex(int index) => TransformOf(Checked(this[index], index), index);

    /// <summary>The transform of the last entry of this name; nil, with an error line, when it has none.</summary>
    public Transform? GetTransformByName(string name) => TransformOf(GetBinderInfoByName(name), name);

    private static BinderInfo? Checked(BinderInfo? entry, object key)
    {
        if (entry is null)
            Log.Error($"getBinderInfo is null :{key}");
        return entry;
    }

    private static Transform? TransformOf(BinderInfo? entry, object key)
    {
        var found = entry?.transform.OrNull() ?? entry?.gameObject.OrNull()?.Transform;
        if (entry is not null && found is null)
            Log.Error($"not fount transform :{key}");
        return found;
    }
}
