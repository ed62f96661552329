/*
 * Runs one scenario twice over the same data folder, with RUN set to "first" and then "second", so
 * that the second run starts from whatever the first one stored there.
 */
using Tarvek.Testing.Games;

namespace Tarvek.Cli.Tests.Device;

public sealed class PrivacyAgreementTests : IDisposable
{
    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("privacy");

    public void Dispose() => data.Delete(recursive: true);

    [Fact]
    public void AnAcceptedAgreementIsAskedForOnlyAtTheFirstStart()
    {
        foreach (var run in new[] { "first", "second" })
        {
            new Scenario("tests/scenarios/sdk/_agreed_before.lua")
            {
                Data = data.FullName,
                Variables = { ["RUN"] = run },
            }
                .Run()
                .AssertPassed();
        }
    }
}
