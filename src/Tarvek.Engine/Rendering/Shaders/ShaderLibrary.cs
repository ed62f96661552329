/*
 * Hands out shaders by name, building an embedded one only when it is first asked for. A scan
 * stores the text of each embedded file and notes which shader names it holds; Find then parses
 * the file with the wanted name and keeps the result. Load instead enters all shaders of a given
 * text at once. Find looks among the kept shaders first, so a loaded one hides an embedded one of
 * the same name.
 */
namespace Tarvek.Engine.Rendering.Shaders;

/// <summary>The shaders by name: those that content has loaded, and those embedded in the known assemblies.</summary>
internal static class ShaderLibrary
{
    private const string ResourcePrefix = "shaders/";

    private static readonly Dictionary<string, Shader> shaders = [];
    private static readonly Dictionary<string, string> sources = [];
    private static readonly Dictionary<string, string> filesByShader = [];
    private static readonly Lock gate = new();
    /// <summary>
    /// Also the index where the next scan begins: with 3 scanned and 5 listed, it reads only 3 and
    /// 4. This relies on TypeCatalog.Assemblies growing at its end.
    /// </summary>
    private static int scannedAssemblies;

    public static IReadOnlyCollection<string> BuiltInNames
    {
        get
        {
            ScanNewAssemblies();
            return filesByShader.Keys;
        }
    }

    public static Shader? Find(string name)
    {
        lock (gate)
        {
            if (shaders.GetValueOrDefault(name).OrNull() is { } known)
                return known;

            ScanNewAssemblies();
            if (!filesByShader.TryGetValue(name, out var fileName))
                return null;

            var file = new ShaderFile(fileName, sources[fileName]);
            // Only the requested name is kept, so a second shader from the same file parses it
            // again.
            return shaders[name] = new Shader(name, file.Names.First(entry => entry.Name == name).Defines, file);
        }
    }

    public static Shader[] Load(string fileName, string text)
    {
        lock (gate)
        {
            var file = new ShaderFile(fileName, text);
            return [.. file.Names.Select(entry => shaders[entry.Name] = new Shader(entry.Name, entry.Defines, file))];
        }
    }

    /// <summary>The text of an embedded file, or null.</summary>
    public static string? FindSource(string fileName)
    {
        ScanNewAssemblies();
        return sources.GetValueOrDefault(fileName);
    }

    private static void ScanNewAssemblies()
    {
        for (; scannedAssemblies < TypeCatalog.Assemblies.Count; scannedAssemblies++)
        {
            var assembly = TypeCatalog.Assemblies[scannedAssemblies];
            foreach (var resource in assembly.GetManifestResourceNames().Where(name => name.StartsWith(ResourcePrefix)))
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(resource)!);
                var fileName = resource[ResourcePrefix.Length..];
                // Add throws on a duplicate, so file names, like the shader names below, must be
                // unique across all the assemblies.
                sources.Add(fileName, reader.ReadToEnd());
                foreach (var name in ShaderFile.NamesIn(sources[fileName]))
                    filesByShader.Add(name, fileName);
            }
        }
    }
}
