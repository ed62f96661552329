namespace Tarvek.Engine.Objects;

/// <summary>A component that files its object by layer, and so must hear when the layer changes.</summary>
internal interface ILayerWatcher
{
    /// <summary>The object's layer has changed. Only take note here.</summary>
    void OnLayerChanged();
}
