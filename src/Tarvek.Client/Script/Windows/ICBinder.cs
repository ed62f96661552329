namespace Tarvek.Client.Script.Windows;

/// <summary>Can hand a window's widgets to its script.</summary>
internal interface ICBinder
{
    void StartBinding();
}

/// <summary>Can look a window's widgets up.</summary>
internal interface ICLocationer
{
    BinderInfo? this[int index] { get; }

    BinderInfo? GetBinderInfoByName(string name);

    Transform? GetTransformByIndex(int index);

    Transform? GetTransformByName(string name);
}
