/*
 * Declares the run subcommand and hands its parsed values to GameRun as RunOptions. The
 * constructor registers the options and binds Run, while ParseSize checks --size during parsing,
 * so a bad size is reported before Run is reached. The number that GameRun.Run returns becomes the
 * command's result.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Tarvek.Cli.Running;
using Tarvek.Engine.Platform;

namespace Tarvek.Cli.Commands;

/// <summary><c>tarvek run</c>.</summary>
internal sealed class RunCommand : Command
{
    /// <summary>
    /// The inclusive upper bound for both width and height in --size.
    /// </summary>
    private const int LargestSide = 16384;

    private readonly Argument<string> game = new("GAME")
    {
        Description = "A game's folder, which is packed first, or a package.",
    };
    private readonly Option<string> data = new("--data")
    {
        Description = "Where the game keeps its settings and downloads.",
        HelpName = "DIR",
    };
    private readonly Option<(int, int)?> size = new("--size")
    {
        Description = "The window's size; 1334x750 by default.",
        HelpName = "WxH",
        CustomParser = ParseSize,
    };
    private readonly PlatformOption platform = new();
    private readonly Option<bool> headless = new("--headless") { Description = "Run without window and sound." };
    private readonly Option<bool> fixedStep = new("--fixed-step")
    {
        Description = "Advance 1/60 s a frame, without waiting and without sound.",
    };
    private readonly Option<int?> frames = new("--frames") { Description = "Quit after N frames.", HelpName = "N" };
    private readonly Option<string> screenshot = new("--screenshot")
    {
        Description = "Save the last frame as a PNG.",
        HelpName = "FILE",
    };
    private readonly Option<string> script = new("--script")
    {
        Description = "Drive the game with a Lua file, and quit when that ends.",
        HelpName = "FILE",
    };

    public RunCommand()
        : base("run", "Runs a game.")
    {
        Add(game);
        foreach (var option in (Option[])[data, size, platform, headless, fixedStep, frames, screenshot, script])
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Splits the value at each lowercase x and requires exactly two parts that Side accepts.
    /// "800x600" gives (800, 600), while "800", "800x600x2" and "800X600" fail the pattern and end
    /// in the error.
    /// </summary>
    private static (int, int)? ParseSize(ArgumentResult result)
    {
        if (
            result.Tokens[0].Value.Split('x') is [var first, var second]
            && Side(first) is { } width
            && Side(second) is { } height
        )
            return (width, height);

        // The recorded error stops the command, so this null is not mistaken for an omitted
        // --size, which Run replaces by the default size.
        result.AddError("--size takes a width and a height, as in 1334x750.");
        return null;

        // Text that is no number or overflows an int gives null, as do 0 and 16385; 1 and 16384
        // pass.
        static int? Side(string text) =>
            int.TryParse(text, out var side) && side is > 0 and <= LargestSide ? side : null;
    }

    /// <summary>
    /// Only the size gets its default here; platform, data, frames, screenshot and script are
    /// passed on as null when omitted.
    /// </summary>
    private int Run(ParseResult request) =>
        GameRun.Run(
            new RunOptions(request.GetRequiredValue(game))
            {
                Data = request.GetValue(data),
                Size = request.GetValue(size) ?? (Screen.DefaultWidth, Screen.DefaultHeight),
                Platform = request.GetValue(platform),
                Headless = request.GetValue(headless),
                FixedStep = request.GetValue(fixedStep),
                Frames = request.GetValue(frames),
                Screenshot = request.GetValue(screenshot),
                Script = request.GetValue(script),
            }
        );
}
