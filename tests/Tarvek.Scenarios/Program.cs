// Runs the Lua scenarios side by side: all of them, or those whose paths hold one of the arguments.
using System.Collections.Concurrent;
using Tarvek.Testing.Games;

var verbose = args.Contains("--verbose");
// Without arguments the filter is the empty string, which every path contains.
var filters = args.Except(["--verbose"]).DefaultIfEmpty("").ToList();
// Filters see the path from the repository's root, so they can name a folder as well as a file.
var files = Directory
    .EnumerateDirectories(Repository.PathOf("tests/scenarios"))
    .Where(folder => Path.GetFileName(folder) != "harness")
    .SelectMany(folder => Directory.EnumerateFiles(folder, "*.lua"))
    .Select(file => Path.GetRelativePath(Repository.Root, file))
    .Where(file => !Path.GetFileName(file).StartsWith('_') && filters.Exists(file.Contains))
    .Order();

var (passed, failed) = (0, 0);
// Without buffering, a worker takes one file at a time, so no file waits behind a slow one in a
// worker's batch.
Parallel.ForEach(
    Partitioner.Create(files, EnumerablePartitionerOptions.NoBuffering),
    new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
    file =>
    {
        var result = new Scenario(file).Run();
        Interlocked.Add(ref passed, result.Passed);
        Interlocked.Add(ref failed, result.Failed);
        // Each report is written in one call, so those of parallel scenarios do not mix.
        if (verbose || result.Failed > 0)
            Console.WriteLine(Report(file, result));
    }
);

Console.WriteLine($"{(failed == 0 ? "Passed" : "Failed")}!  - Failed: {failed}, Passed: {passed} - scenarios");
// A run in which nothing passed, as when no file matches, also fails.
return failed == 0 && passed > 0 ? 0 : 1;

string Report(string file, ScenarioResult result)
{
    var output = result.Output.Split('\n').Where(line => verbose || !line.StartsWith("ok "));
    var log = result.Log.Split('\n').TakeLast(verbose ? int.MaxValue : 20);
    return string.Join('\n', [$"== {file}", .. output, "-- log", .. log]);
}
