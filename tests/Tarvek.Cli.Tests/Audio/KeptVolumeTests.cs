/*
 * Runs one Lua scenario twice over the same temporary data directory, with RUN telling it which
 * pass it is, to check that volumes outlast a run.
 */
using Tarvek.Testing.Games;

namespace Tarvek.Cli.Tests.Audio;

public sealed class KeptVolumeTests : IDisposable
{
    /// <summary>
    /// xUnit creates the class anew for each test, so both runs share this directory but no other
    /// test does.
    /// </summary>
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("kept-volumes");

    /// <summary>
    /// Without recursive, deletion throws if the runs left files behind.
    /// </summary>
    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void ChannelVolumesSurviveARestartOfTheProgram()
    {
        foreach (var run in new[] { "first", "second" })
        {
            new Scenario("tests/scenarios/audio/_kept_volumes.lua")
            {
                Data = data.FullName,
                Variables = { ["RUN"] = run },
            }
                .Run()
                .AssertPassed();
        }
    }
}
