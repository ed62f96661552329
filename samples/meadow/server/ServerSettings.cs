namespace Meadow.Server;

/// <summary>What the server was told on its command line.</summary>
internal sealed record ServerSettings(string Patches, string Uploads, int HttpPort, int TcpPort)
{
    public static ServerSettings From(string[] args)
    {
        var patches = Path.GetFullPath(Option(args, "--patches") ?? "patches");
        if (!Directory.Exists(patches))
            throw new DirectoryNotFoundException(
                $"There are no patches in {patches}: pack some with tarvek pack --patch."
            );
        // Uploads lie beside the patches, never among them, which are served as they are.
        var uploads = Path.GetFullPath(Option(args, "--uploads") ?? Path.Combine(patches, "..", "uploads"));
        return new ServerSettings(patches, uploads, Port(args, "--http", 8711), Port(args, "--tcp", 8712));
    }

    private static string? Option(string[] args, string name)
    {
        var at = Array.IndexOf(args, name);
        return at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
    }

    private static int Port(string[] args, string name, int fallback) =>
        Option(args, name) is { } text ? int.Parse(text, System.Globalization.CultureInfo.InvariantCulture) : fallback;
}
