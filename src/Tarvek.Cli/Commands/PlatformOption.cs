/*
 * Limits the device kind to three accepted words and stays nullable, so that a command can tell an
 * omitted option from a chosen platform.
 */
using System.CommandLine;
using Tarvek.Engine.Platform;

namespace Tarvek.Cli.Commands;

/// <summary><c>--platform</c>, which both commands take.</summary>
internal sealed class PlatformOption : Option<PlatformKind?>
{
    public PlatformOption()
        : base("--platform")
    {
        Description = "The device that the game believes it runs on; android by default.";
        HelpName = "android|iphone|desktop";
        AcceptOnlyFromAmong("android", "iphone", "desktop");
    }
}
