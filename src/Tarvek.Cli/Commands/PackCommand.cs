/*
 * Declares the pack subcommand and turns its parsed arguments into one of two packer calls. The
 * constructor registers the argument and options and binds Run as the action. Run gathers the
 * shared settings into PackOptions, then lets the presence of --patch and --base decide between a
 * whole package and a patch, and prints the outcome.
 */
using System.CommandLine;
using Tarvek.Cli.Packing;
using Tarvek.Engine.Platform;

namespace Tarvek.Cli.Commands;

/// <summary><c>tarvek pack</c>.</summary>
internal sealed class PackCommand : Command
{
    private readonly Argument<string> game = new("GAME") { Description = "The game's folder." };
    private readonly Option<string> output = new("--out")
    {
        Description = "Where the package or the patch goes.",
        HelpName = "DIR",
        Required = true,
    };
    private readonly PlatformOption platform = new();
    private readonly Option<string> key = new("--key")
    {
        Description = "The private key that signs the bundles; made if missing.",
        HelpName = "FILE",
    };
    private readonly Option<bool> byteCode = new("--bytecode") { Description = "Pack scripts as byte code." };
    private readonly Option<int?> patch = new("--patch")
    {
        Description = "Write patch N rather than a package.",
        HelpName = "N",
    };
    private readonly Option<string> basis = new("--base")
    {
        Description = "The package or the earlier patches that the patch builds on.",
        HelpName = "DIR",
    };

    public PackCommand()
        : base("pack", "Turns a game folder into a package, or writes what changed as a patch.")
    {
        Add(game);
        foreach (var option in (Option[])[output, platform, key, byteCode, patch, basis])
            Add(option);
        SetAction(Run);
    }

    private void Run(ParseResult request)
    {
        // An omitted option comes back as null, so the fallbacks for platform and key apply only
        // then; --bytecode falls back to false.
        var options = new PackOptions(request.GetRequiredValue(game), request.GetRequiredValue(output))
        {
            Platform = request.GetValue(platform) ?? PlatformKind.Android,
            KeyFile = request.GetValue(key) ?? SigningKey.DefaultFile,
            ByteCode = request.GetValue(byteCode),
        };

        // The packing happens while the message is being built, so nothing is printed if it
        // throws. Both options absent makes a package and both present makes a patch; --patch 3
        // without --base reaches the last arm before any packing starts.
        Console.WriteLine(
            (request.GetValue(patch), request.GetValue(basis)) switch
            {
                (null, null) => $"Packed {Packer.Pack(options).Settings.Name} into {options.Output}.",
                ({ } number, { } earlier) =>
                    $"Patch {number} changes {Describe(Packer.PackPatch(options, number, earlier))}.",
                _ => throw new UserErrorException("--patch and --base go together."),
            }
        );

        static string Describe(List<string> bundles) => bundles.Count == 0 ? "nothing" : string.Join(", ", bundles);
    }
}
