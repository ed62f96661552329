/*
 * Binds the inherited GenFx to creation and keeps the sorting layer as an enum numbered from 1,
 * since the base subtracts 1 to index its layer names.
 */
namespace Tarvek.Client.Scene.Triggers;

/// <summary>Attaches its effect once, when it is created.</summary>
internal sealed class FxAwakeTrigger : FxTrigger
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

    protected override void OnCreated() => GenFx();
}
