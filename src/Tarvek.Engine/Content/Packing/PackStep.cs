namespace Tarvek.Engine.Content.Packing;

/// <summary>
/// Work done when a game is packed, such as building an atlas or baking a navigation mesh. A recipe file asks for it,
/// and what the step emits takes the recipe's place. A subclass in any assembly of the <see cref="TypeCatalog"/> is
/// found by itself.
/// </summary>
public abstract class PackStep
{
    private static readonly PlugIns<PackStep> steps = new();

    /// <summary>The extension of its recipes, such as ".navmesh.json".</summary>
    public abstract string Extension { get; }

    /// <summary>Steps run in ascending order, so one may use what a lower one emitted.</summary>
    public virtual int Order => 0;

    /// <summary>Replaces every recipe among <paramref name="files"/> by what its step makes of it.</summary>
    /// <exception cref="ContentException">A recipe, or something that it needs, is faulty.</exception>
    public static void RunAll(FileSet files)
    {
        foreach (var step in steps.All.OrderBy(step => step.Order))
        {
            foreach (var recipe in files.Files.Where(path => ContentPath.ExtensionOf(path) == step.Extension))
                new PackJob(files, recipe).Run(step);
        }
    }

    public abstract void Run(PackJob job);
}
