namespace Tarvek.UI.Controls;

/// <summary>Shows and hides objects with the state of the toggle on the same object: the pages of a row of tabs.</summary>
public sealed class UIToggledObjects : Component
{
    [Authored]
    public List<SceneObject?> ShownWhenOn { get; private set; } = [];

    [Authored]
    public List<SceneObject?> ShownWhenOff { get; private set; } = [];

    /// <summary>Brings the objects in line with the toggle. This is the handler that the toggle's change list holds.</summary>
    public void Toggle()
    {
        if (!Enabled || GetComponent<UIToggle>() is not { Value: var isOn })
            return;

        foreach (var shown in ShownWhenOn)
            shown.OrNull()?.SetActive(isOn);
        foreach (var shown in ShownWhenOff)
            shown.OrNull()?.SetActive(!isOn);
    }

    protected override void OnCreated() => GetComponent<UIToggle>()?.Changed.Add(Toggle);
}
