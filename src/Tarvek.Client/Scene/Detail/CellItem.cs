using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Culling;

namespace Tarvek.Client.Scene.Detail;

/// <summary>One square of ground: the props in it, whether its sphere is in view, and its slot among the visible cells.</summary>
internal sealed class CellItem
{
    private readonly LODManager manager;

    public bool bVisible;

    /// <summary>Set after a camera switch: the first visibility change, when it comes by <see cref="frameCount"/>, does not fade.</summary>
    public bool bIgnoreFadeNextFrame;

    public int frameCount;

    /// <summary>The slot in the manager's visible cells, -1 when out of view.</summary>
    public int index = -1;

    /// <summary>The distance level at the last grading.</summary>
    public int level = 3;

    public Vector3 center;
    public CullingGroup? group;
    public readonly List<ObjectItem> objects = [];

    public CellItem(LODManager manager, VInt2 key, float height)
    {
        this.manager = manager;
        center = new Vector3(
            key.x * LODManager.CELL_SIZE + LODManager.HALF_CELL_SIZE,
            height,
            key.y * LODManager.CELL_SIZE + LODManager.HALF_CELL_SIZE
        );
    }

    /// <summary>Watches the cell's sphere, at its centre as it is now, against <paramref name="camera"/>.</summary>
    public void MakeGroup(Camera? camera)
    {
        group = new CullingGroup { TargetCamera = camera };
        group.SetSpheres([new CullingSphere(center, LODManager.CELL_SIZE)]);
        group.StateChanged += OnStateChanged;
    }

    public void DisposeGroup()
    {
        group?.Dispose();
        group = null;
    }

    /// <summary>Grades every object not on an ignored layer, in the order they were added.</summary>
    public void SetVisible(bool visible, float distance, bool skipFade)
    {
        level = LODManager.GetLevel(distance);
        manager.NoteLevel(this);
        foreach (var item in objects)
        {
            if ((LODManager.ignoreLayers & (1 << item.layer)) == 0)
                item.SetVisible(visible, distance, skipFade);
        }
    }

    private void OnStateChanged(CullingChange change) => manager.OnCellStateChanged(this, change.IsVisible);
}
