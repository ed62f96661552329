namespace Tarvek.Engine.Content;

/// <summary>One instance of each concrete <typeparamref name="T"/> in the assemblies of the <see cref="TypeCatalog"/>.</summary>
internal sealed class PlugIns<T>
    where T : class
{
    private T[] found = [];
    private int searched;

    public T[] All
    {
        get
        {
            while (searched < TypeCatalog.Assemblies.Count)
            {
                foreach (var type in TypeCatalog.Assemblies[searched++].GetTypes())
                {
                    if (!type.IsAbstract && type.IsSubclassOf(typeof(T)))
                        found = [.. found, (T)Activator.CreateInstance(type, nonPublic: true)!];
                }
            }
            return found;
        }
    }
}
