using Tarvek.Client.Input.Cameras;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Scene.Detail;

/// <summary>
/// Shows the props of a large scene only where the camera looks and near enough, without visiting them one by one each
/// frame. The ground is cut into square cells; the engine's culling reports which cells are in view, and the props of
/// those cells are graded by their cell's horizontal distance to the camera. A prop is hidden by moving its hierarchy
/// to an invisible layer, and made only when it is first shown, a few a frame, nearest first.
/// </summary>
[UpdateOrder(1100)]
internal sealed partial class LODManager : Component
{
    public const float CELL_SIZE = 20;
    public const float HALF_CELL_SIZE = 10;
    public const int UNVISIBLE_LAYER = 20;
    public const int MEDIUM_LAYER = 16;
    public const int GROUND_LAYER = 21;
    public const int WALL_LAYER = 22;
    public const int GRASS_LAYER = 27;
    public const int FX_LAYER = 11;

    private const int RegradeEveryFrames = 5;
    private const int InitialCellSlots = 256;
    private const int TrackedSpawnsPerFrame = 32;
    private const int SpawnsPerFrame = 3;
    private const int CellGroupDelayFrames = 3;

    public static bool bEnabled;
    public static bool bIgnoreDistance;
    public static bool bIgnoreFade;
    public static bool bTracking;
    public static bool bSpawnOnLoading;
    public static int ignoreLayers;

    /// <summary>The lowest graphic level set so far; it never rises during a run.</summary>
    public static int graphicLevel = 3;

    public static int maxSpawnCountPerFrame = SpawnsPerFrame;
    public static float nearDistance = 50;
    public static float mediumDistance = 90;
    public static LODManager? instance;

    private readonly Dictionary<VInt2, CellItem> cellMap = [];

    // The slot table starts at the usual size and grows when more cells are in view at once.
    private CellItem?[] dirtyCells = new CellItem?[InitialCellSlots];
    private int dirtyCellCount;

    // Beside each slot, its cell's place on the ground and level, so that re-grading a large view reads one short
    // stretch of memory rather than every cell.
    private Vector2[] dirtyPlaces = new Vector2[InitialCellSlots];
    private int[] dirtyLevels = new int[InitialCellSlots];
    private Camera? cullingCamera;

    public int DirtyCellCount => dirtyCellCount;

    public static void SetGraphicLevel(int level)
    {
        graphicLevel = Math.Min(graphicLevel, level);
        nearDistance = level == 3 ? 50 : 40;
        mediumDistance = level == 3 ? 90 : 60;
    }

    /// <summary>The horizontal distance from the game camera to <paramref name="center"/>.</summary>
    public static float GetDistance(Vector3 center)
    {
        var camera = CameraController.Instance?.CachedCameraPosition ?? Vector3.Zero;
        return new Vector2(camera.X - center.X, camera.Z - center.Z).Length();
    }

    public static int GetLevel(float distance) =>
        distance > mediumDistance ? 3
        : distance > nearDistance ? 2
        : 1;

    public static bool IsInDistance(Vector3 center, float viewDistance) => GetDistance(center) < viewDistance;

    /// <summary>Gives the object and all below it <paramref name="layer"/>, leaving ground and walls as they are.</summary>
    public static void SetLayerRecursively(SceneObject obj, int layer)
    {
        if (obj.Layer is not (GROUND_LAYER or WALL_LAYER))
            obj.Layer = layer;
        foreach (var child in obj.Transform.Children)
            SetLayerRecursively(child.SceneObject, layer);
    }

    /// <summary>Leaves grass and effects alone while levels of detail are off, then grades every cell anew.</summary>
    public void IgnoreLayers(bool value)
    {
        ignoreLayers = value ? (1 << GRASS_LAYER) | (1 << FX_LAYER) : 0;
        foreach (var cell in cellMap.Values)
            cell.SetVisible(cell.bVisible, GetDistance(cell.center), skipFade: false);
    }

    /// <summary>Forgets the map: cells, records, templates and the queue.</summary>
    public void Clear()
    {
        bEnabled = false;
        foreach (var cell in cellMap.Values)
        {
            cell.DisposeGroup();
            foreach (var item in cell.objects)
            {
                item.Reset();
                idlePool.Push(item);
            }
        }
        ReleaseAllTemplates();
        cellMap.Clear();
        objectMap.Clear();
        spawnQueue.Clear();
        spawnCount = 0;
        Array.Clear(dirtyCells);
        dirtyCellCount = 0;
        lastSpawnItem = null;
    }

    /// <summary>Ends loading: makes what waits for spawn on loading, then grades the cells in view without fading.</summary>
    public void Enable()
    {
        bEnabled = true;
        objectMap.Clear();
        EndSpawnOnLoading();
        for (var slot = 0; slot < dirtyCellCount; slot++)
        {
            var cell = dirtyCells[slot]!;
            cell.SetVisible(cell.bVisible, GetDistance(cell.center), skipFade: true);
        }
    }

    /// <summary>Culls the cells against a cutscene's camera, or again against the game camera when given none.</summary>
    public void SetTrackCamera(Camera? trackCamera)
    {
        if (bTracking == trackCamera is not null)
            return;

        for (var slot = 0; slot < dirtyCellCount; slot++)
        {
            var cell = dirtyCells[slot]!;
            (cell.bVisible, cell.index) = (false, -1);
            cell.SetVisible(false, GetDistance(cell.center), skipFade: false);
        }
        Array.Clear(dirtyCells, 0, dirtyCellCount);
        dirtyCellCount = 0;

        bTracking = bIgnoreFade = bIgnoreDistance = trackCamera is not null;
        maxSpawnCountPerFrame = bTracking ? TrackedSpawnsPerFrame : SpawnsPerFrame;
        cullingCamera = trackCamera ?? GameCamera;
        foreach (var cell in cellMap.Values)
        {
            cell.DisposeGroup();
            cell.frameCount = Time.Frame + CellGroupDelayFrames;
            cell.bIgnoreFadeNextFrame = !bIgnoreFade;
            cell.MakeGroup(cullingCamera);
        }
    }

    /// <summary>A cell came into or left view.</summary>
    internal void OnCellStateChanged(CellItem cell, bool visible)
    {
        cell.bVisible = visible;
        if (visible)
            TakeSlot(cell);
        else
            FreeSlot(cell);

        if (!bEnabled)
            return;

        var skipFade = false;
        if (cell.bIgnoreFadeNextFrame)
        {
            cell.bIgnoreFadeNextFrame = false;
            skipFade = Time.Frame <= cell.frameCount;
        }
        cell.SetVisible(visible, GetDistance(cell.center), skipFade);
    }

    internal static Shader? FindShader(string name)
    {
        if (!shaderCacheMap.TryGetValue(name, out var shader) && (shader = Shader.Find(name)) is not null)
            shaderCacheMap[name] = shader;
        return shader;
    }

    protected override void OnCreated() => instance = this;

    protected override void LateUpdate()
    {
        if (!bEnabled)
            return;

        SpawnFromQueue();
        if (!bIgnoreDistance && Time.Frame % RegradeEveryFrames == 0)
            Regrade();
    }

    protected override void OnDestroyed()
    {
        bEnabled = false;
        idlePool.Clear();
        Clear();
        if (instance == this)
            instance = null;
    }

    private static Camera? GameCamera => CameraController.Instance?.cam;

    private void Regrade()
    {
        var camera = CameraController.Instance?.CachedCameraPosition ?? Vector3.Zero;
        var eye = new Vector2(camera.X, camera.Z);
        for (var slot = 0; slot < dirtyCellCount; slot++)
        {
            var distance = Vector2.Distance(eye, dirtyPlaces[slot]);
            if (GetLevel(distance) == dirtyLevels[slot])
                continue;

            var cell = dirtyCells[slot]!;
            cell.SetVisible(cell.bVisible, distance, skipFade: false);
        }
    }

    /// <summary>Keeps the level beside a cell's slot as it was last graded.</summary>
    internal void NoteLevel(CellItem cell)
    {
        if (cell.index >= 0 && cell.index < dirtyCellCount && dirtyCells[cell.index] == cell)
            dirtyLevels[cell.index] = cell.level;
    }

    private void TakeSlot(CellItem cell)
    {
        if (cell.index >= 0)
            return;
        if (dirtyCellCount == dirtyCells.Length)
        {
            Array.Resize(ref dirtyCells, dirtyCells.Length * 2);
            Array.Resize(ref dirtyPlaces, dirtyCells.Length);
            Array.Resize(ref dirtyLevels, dirtyCells.Length);
        }

        cell.index = dirtyCellCount;
        (dirtyPlaces[dirtyCellCount], dirtyLevels[dirtyCellCount]) = (
            new Vector2(cell.center.X, cell.center.Z),
            cell.level
        );
        dirtyCells[dirtyCellCount++] = cell;
    }

    private void FreeSlot(CellItem cell)
    {
        if (cell.index < 0)
            return;

        var last = dirtyCells[--dirtyCellCount]!;
        dirtyCells[cell.index] = last;
        (dirtyPlaces[cell.index], dirtyLevels[cell.index]) = (dirtyPlaces[dirtyCellCount], dirtyLevels[dirtyCellCount]);
        last.index = cell.index;
        dirtyCells[dirtyCellCount] = null;
        cell.index = -1;
    }

    private CellItem GetCellByPosition(Vector3 pos)
    {
        var key = VInt2.Of(pos);
        if (cellMap.TryGetValue(key, out var cell))
        {
            cell.center.Y = (pos.Y + cell.center.Y) / 2;
            return cell;
        }
        cellMap[key] = cell = new CellItem(this, key, pos.Y);
        return cell;
    }

    /// <summary>Puts <paramref name="item"/> into the cell of <paramref name="pos"/>, watching the cell from now on.</summary>
    private void AddToCell(ObjectItem item, Vector3 pos)
    {
        var cell = GetCellByPosition(pos);
        if (cell.group is null)
            cell.MakeGroup(cullingCamera.OrNull() ?? GameCamera);
        item.cell = cell;
        cell.objects.Add(item);
    }
}
