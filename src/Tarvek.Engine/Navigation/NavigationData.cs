using Tarvek.Engine.Navigation.Meshes;

namespace Tarvek.Engine.Navigation;

/// <summary>What a bake makes of a scene: a navigation mesh for each agent type, in the order of the types.</summary>
public sealed class NavigationData : Asset
{
    internal NavigationData(NavigationMesh[] meshes) => Meshes = meshes;

    internal NavigationMesh[] Meshes { get; }
}
