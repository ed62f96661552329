using Tarvek.Engine.Content;

namespace Tarvek.Client.Core;

internal static partial class AppUtil
{
    /// <summary>How many scenes the game lists.</summary>
    public static int levelCount => SceneLoader.Listed.Count;

    /// <summary>The index of the active scene; -1 when it is not listed.</summary>
    public static int loadedLevel => World.ActiveScene.Index;

    /// <summary>The name of the active scene.</summary>
    public static string loadedLevelName => World.ActiveScene.Name;

    /// <summary>Replaces the open scenes with the one of this index.</summary>
    public static void LoadLevelById(int index) => SceneLoader.Load(index);

    /// <summary>Replaces the open scenes with the one of this name; nothing for an empty name.</summary>
    public static void LoadLevel(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            SceneLoader.Load(name);
    }

    /// <summary>Despite its name, replaces the open scenes.</summary>
    public static void LoadLevelAdditiveById(int index) => SceneLoader.Load(index);

    /// <summary>Despite its name, replaces the open scenes.</summary>
    public static void LoadLevelAdditive(string name) => SceneLoader.Load(name);

    /// <summary>Despite its name, begins to replace the open scenes; nil when there is no such scene.</summary>
    public static Operation? LoadLevelAdditiveAsyncById(int index) => SceneLoader.LoadAsync(index);

    /// <summary>Begins to add a scene to the open ones; nil when there is no such scene.</summary>
    public static Operation? LoadLevelAdditiveAsync(string name) => SceneLoader.LoadAsync(name, SceneMode.Additive);

    /// <summary>Begins to replace the open scenes; nil when there is no such scene.</summary>
    public static Operation? LoadLevelAsyncById(int index) => SceneLoader.LoadAsync(index);

    /// <summary>Begins to replace the open scenes; nil when there is no such scene.</summary>
    public static Operation? LoadLevelAsync(string name) => SceneLoader.LoadAsync(name);

    /// <summary>Begins to close an open scene; nothing for an empty name.</summary>
    public static void UnLoadLevelAsyn(string? name)
    {
        if (!string.IsNullOrEmpty(name))
            SceneLoader.UnloadAsync(name);
    }

    /// <summary>1 when the scene of this index can be loaded now, else 0.</summary>
    public static float GetStreamProgressForLevelById(int index) =>
        GetStreamProgressForLevel(SceneLoader.Listed.ElementAtOrDefault(index));

    /// <summary>1 when the scene of this name can be loaded now, else 0.</summary>
    public static float GetStreamProgressForLevel(string? name) =>
        name is not null && SceneLoader.CanLoad(name) ? 1 : 0;
}
