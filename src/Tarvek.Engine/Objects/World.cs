namespace Tarvek.Engine.Objects;

/// <summary>The open scenes, and searches across them. Searches walk every object, so keep their results.</summary>
public static class World
{
    private static readonly List<LoadedScene> scenes = [];
    private static LoadedScene? activeScene;

    /// <summary>Holds the objects that survive scene loads.</summary>
    public static LoadedScene PersistentScene { get; } = new("Persistent", -1);

    /// <summary>The open scenes in the order they were opened, without the persistent one.</summary>
    public static IReadOnlyList<LoadedScene> Scenes => scenes;

    /// <summary>The scene that new objects appear in.</summary>
    public static LoadedScene ActiveScene
    {
        get => activeScene ??= scenes.FirstOrDefault() ?? OpenScene("Untitled");
        set => activeScene = value;
    }

    /// <summary>Adds an empty scene.</summary>
    public static LoadedScene OpenScene(string name, int index = -1)
    {
        scenes.Add(new LoadedScene(name, index));
        return scenes[^1];
    }

    /// <summary>Destroys a scene's objects at once and forgets it.</summary>
    public static void CloseScene(LoadedScene scene)
    {
        scene.DestroyObjects();
        scenes.Remove(scene);
        if (activeScene == scene)
            activeScene = null;
    }

    /// <summary>Destroys every object, the persistent ones last.</summary>
    public static void Clear()
    {
        do
        {
            while (scenes is [.., var last])
                CloseScene(last);
            PersistentScene.DestroyObjects();
        } while (scenes.Count > 0);
    }

    /// <summary>The first active object at this "/" path. The path may start at any depth, or at a root if it starts with "/".</summary>
    public static SceneObject? Find(string path)
    {
        var fromRoot = path.StartsWith('/');
        var names = path.TrimStart('/').Split('/', 2);
        return FindAll<Transform>()
            .Where(start => start.Name == names[0] && (!fromRoot || start.Parent is null))
            .Select(start => start.Find(names.ElementAtOrDefault(1) ?? "")?.SceneObject)
            .FirstOrDefault(found => found is { ActiveInHierarchy: true });
    }

    /// <summary>
    /// The first active object with this tag, in hierarchy order. Games look for their camera this way every frame
    /// until one is tagged, so the walk makes no list.
    /// </summary>
    public static SceneObject? FindWithTag(string tag)
    {
        foreach (var scene in scenes)
        {
            if (FirstWithTag(scene.Roots, tag) is { } found)
                return found;
        }
        return FirstWithTag(PersistentScene.Roots, tag);
    }

    public static List<SceneObject> FindAllWithTag(string tag) =>
        [.. FindAll<Transform>().Select(node => node.SceneObject).Where(found => found.Tag == tag)];

    private static SceneObject? FirstWithTag(ReadOnlySpan<Transform> nodes, string tag)
    {
        foreach (var node in nodes)
        {
            var candidate = node.SceneObject;
            if (!candidate.ActiveSelf)
                continue;
            if (candidate.Tag == tag)
                return candidate;
            if (FirstWithTag(node.Children, tag) is { } below)
                return below;
        }
        return null;
    }

    /// <summary>Every such component in the open scenes, in hierarchy order.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        List<T> results = [];
        foreach (var scene in scenes.Append(PersistentScene))
        {
            foreach (var root in scene.Roots)
            {
                if (includeInactive || root.SceneObject.ActiveSelf)
                    root.SceneObject.GetComponentsInChildren(results, includeInactive);
            }
        }
        return results;
    }
}
