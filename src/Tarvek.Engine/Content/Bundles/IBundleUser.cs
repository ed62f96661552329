namespace Tarvek.Engine.Content.Bundles;

/// <summary>A component, such as a cutscene, that names bundles which must be open before a copy of its template runs.</summary>
public interface IBundleUser
{
    IReadOnlyList<string>? NeededBundles { get; }
}
