using Tarvek.Engine.Content.Bundles;

namespace Tarvek.Engine.Content;

public enum SceneMode
{
    /// <summary>The scene replaces all that are open and becomes the active one.</summary>
    Single,

    /// <summary>The scene joins those that are open.</summary>
    Additive,
}

/// <summary>
/// Loads scenes from the open bundles and the built-in assets. A scene that is missing or faulty is logged, gives null
/// and leaves the open scenes as they are.
/// </summary>
public static class SceneLoader
{
    /// <summary>Raised when a scene's objects have had their created and enabled hooks.</summary>
    public static event Action<LoadedScene>? Loaded;

    /// <summary>The names of the scenes that have an index. The game starts with the first.</summary>
    public static IReadOnlyList<string> Listed { get; set; } = [];

    public static LoadedScene? Load(int index, SceneMode mode = SceneMode.Single) =>
        NameAt(index) is { } name ? Load(name, mode) : null;

    public static LoadedScene? Load(string name, SceneMode mode = SceneMode.Single) =>
        Find(name) is { } scene ? Enter(scene.Top.CloneDormant(), mode) : null;

    public static Operation? LoadAsync(int index, SceneMode mode = SceneMode.Single) =>
        NameAt(index) is { } name ? LoadAsync(name, mode) : null;

    /// <summary>Reads the scene now, so that its bundle may be closed; builds it in the next frame and enters it in the one after.</summary>
    public static Operation? LoadAsync(string name, SceneMode mode = SceneMode.Single)
    {
        if (Find(name) is not { } scene)
            return null;

        SceneObject? objects = null;
        return new FrameByFrame(() => objects = scene.Top.CloneDormant(), () => Enter(objects!, mode));
    }

    /// <summary>Closes the open scene of this name in the next frame.</summary>
    public static Operation? UnloadAsync(string name)
    {
        if (World.Scenes.FirstOrDefault(scene => IsSame(scene.Name, name)) is { } open)
            return new FrameByFrame(() => World.CloseScene(open));

        Log.Error($"The scene '{name}' cannot be unloaded, because it is not open.");
        return null;
    }

    /// <summary>Whether the scene is built in or lies in an open bundle.</summary>
    public static bool CanLoad(string name) => Search(name) is not null;

    private static bool IsSame(string name, string other) => name.Equals(other, StringComparison.OrdinalIgnoreCase);

    private static string? NameAt(int index)
    {
        if (index >= 0 && index < Listed.Count)
            return Listed[index];

        Log.Error($"The game lists no scene with the index {index}.");
        return null;
    }

    private static SceneAsset? Search(string name) =>
        Bundle
            .OpenSources.Concat(BuiltInAssets.Sources)
            .Select(source => source.Load<SceneAsset>(name + SceneImporter.Extension))
            .FirstOrDefault(scene => scene is not null);

    private static SceneAsset? Find(string name)
    {
        if (Search(name) is { } scene)
            return scene;

        Log.Error($"The scene '{name}' cannot be loaded: it is neither built in nor in an open bundle.");
        return null;
    }

    private static LoadedScene Enter(SceneObject objects, SceneMode mode)
    {
        while (mode == SceneMode.Single && World.Scenes is [.., var last])
            World.CloseScene(last);

        var scene = World.OpenScene(objects.Name, Listed.ToList().FindIndex(listed => IsSame(listed, objects.Name)));
        objects.ReleaseChildrenInto(scene);
        Guard.Raise(Loaded, scene);
        return scene;
    }

    /// <summary>Does one stage at the start of each frame, and gives up at a stage that fails.</summary>
    private sealed class FrameByFrame : Operation
    {
        private readonly Action[] stages;
        private int done;

        public FrameByFrame(params Action[] stages)
        {
            this.stages = stages;
            MainThread.Post(Advance);
        }

        public override float Progress => IsDone ? 1 : (float)done / stages.Length;

        private void Advance()
        {
            var succeeded = false;
            try
            {
                stages[done++]();
                succeeded = true;
            }
            finally
            {
                if (succeeded && done < stages.Length)
                    MainThread.Post(Advance);
                else
                    Complete();
            }
        }
    }
}
