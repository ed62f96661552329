namespace Tarvek.Client.Navigation.Flight;

/// <summary>Hands its scene's flight grid to the path finder when the scene object is created.</summary>
public sealed class GridBuilder : Component
{
    [Authored]
    public GridDataAsset? gridData { get; set; }

    protected override void OnCreated()
    {
        if (gridData is null)
        {
            Log.Warning("gridData no found!");
            return;
        }

        PathFinder.Setup(gridData);

        // The grid keeps its own copy of the blocks, so the asset need not be held.
        gridData = null;
    }
}
