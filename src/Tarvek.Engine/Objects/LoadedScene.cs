using System.Runtime.InteropServices;

namespace Tarvek.Engine.Objects;

/// <summary>A set of root objects that are unloaded together.</summary>
public sealed class LoadedScene
{
    internal LoadedScene(string name, int index) => (Name, Index) = (name, index);

    public string Name { get; }

    /// <summary>The scene's place in the game's list of scenes, or -1 when it is not listed there.</summary>
    public int Index { get; }

    public ReadOnlySpan<Transform> Roots => CollectionsMarshal.AsSpan(RootList);

    internal List<Transform> RootList { get; } = [];

    internal void DestroyObjects()
    {
        // Destroyed hooks may create further roots, which belong to this scene too.
        while (RootList.FindAll(root => !root.SceneObject.IsEnding) is { Count: > 0 } roots)
        {
            foreach (var root in Enumerable.Reverse(roots))
            {
                if (root.RootScene == this)
                    root.SceneObject.DestroyNow();
            }
        }
    }
}
