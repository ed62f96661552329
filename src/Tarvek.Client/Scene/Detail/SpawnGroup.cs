namespace Tarvek.Client.Scene.Detail;

/// <summary>What is still to be made for one graded object: one prop on its own, or the props of one scene node.</summary>
internal sealed class SpawnGroup
{
    /// <summary>-1 while not queued; then the layer that the made objects get.</summary>
    public int layer = -1;

    public readonly List<SpawnItem> list = [];

    /// <summary>Makes the content and empties the list: the object that the record then tracks, or null for none.</summary>
    public SceneObject? Spawn(LODManager manager, Transform? parent, SceneObject? go)
    {
        try
        {
            return list.Count switch
            {
                0 => null,
                1 => manager.CreateCommonObject(list[0], layer),
                _ => MergeUnder(manager, parent, go),
            };
        }
        finally
        {
            list.Clear();
        }
    }

    private SceneObject? MergeUnder(LODManager manager, Transform? parent, SceneObject? go)
    {
        if (parent is null || !go.IsAlive())
            return null;

        parent.Position = Vector3.Zero;
        manager.CreateBakeObject(parent, this);
        return go;
    }
}
