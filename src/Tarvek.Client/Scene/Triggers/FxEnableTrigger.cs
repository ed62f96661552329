namespace Tarvek.Client.Scene.Triggers;

/// <summary>Attaches its effect each time it is enabled, unless it is there already.</summary>
internal sealed class FxEnableTrigger : FxTrigger
{
    public enum UILayerType
    {
        Default = 1,
        TopUI = 2,
        HighestUI = 3,
    }

    [Authored]
    public UILayerType UILayerDepth = UILayerType.Default;

    protected override int SortingLayerValue
    {
        get => (int)UILayerDepth;
        set => UILayerDepth = (UILayerType)value;
    }

    protected override void OnEnabled() => GenFx();
}
