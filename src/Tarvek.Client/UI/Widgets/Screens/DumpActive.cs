namespace Tarvek.Client.UI.Widgets.Screens;

/// <summary>An object that switches itself off on its first frame and toggles with each further call.</summary>
public sealed class DumpActive : Component
{
    [Authored]
    public bool initValue;

    /// <summary>Sets the object active to <see cref="initValue"/>, then inverts that for the next call.</summary>
    public void SetDumpActive()
    {
        SceneObject.SetActive(initValue);
        initValue = !initValue;
    }

    public void Hide() => SceneObject.SetActive(false);

    protected override void OnFirstFrame() => SetDumpActive();
}
