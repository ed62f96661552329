namespace Tarvek.Engine.Content;

/// <summary>
/// Assets that code makes rather than reads, and that content refers to by a bare name, such as "Cube" for a mesh.
/// A subclass in any assembly of the <see cref="TypeCatalog"/> is found by itself.
/// </summary>
public abstract class StockAssets
{
    private static readonly PlugIns<StockAssets> providers = new();

    internal static Asset? FindAny(string name, Type type) =>
        providers.All.Select(provider => provider.Find(name, type)).FirstOrDefault(type.IsInstanceOfType);

    /// <summary>The asset of this name, or null. One that is not a <paramref name="type"/> is passed over.</summary>
    protected abstract Asset? Find(string name, Type type);
}
