/*
 * Reads the catalog from the sources and writes one Lua definition file for each bound type,
 * replacing the whole output directory; the exit code is 0, or 2 when started elsewhere.
 */
using Tarvek.ScriptReference;

// Rewrites docs/reference/bindings from the sources. Run it from the root of the repository.
const string Output = "docs/reference/bindings";

if (!Directory.Exists("src/Tarvek.Client"))
{
    Console.Error.WriteLine("Run this from the root of the repository.");
    return 2;
}

// The catalog is read before anything is deleted, so a failure there leaves the old files in
// place. Deleting the directory then removes the files of types that are no longer bound.
var catalog = Sources.ReadCatalog();
if (Directory.Exists(Output))
    Directory.Delete(Output, recursive: true);
Directory.CreateDirectory(Output);

var writer = new DefinitionWriter(catalog);
foreach (var type in catalog.Types)
    File.WriteAllText(Path.Combine(Output, $"{type.Name}.lua"), writer.Write(type));

Console.WriteLine(
    $"{catalog.Types.Count} classes with {catalog.Types.Sum(type => type.Members.Count)} entries are in {Output}."
);
return 0;
