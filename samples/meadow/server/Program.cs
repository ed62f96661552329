// Serves the meadow on this machine alone: the patches that `tarvek pack --patch` wrote, and the players' voice messages
// and portraits, over HTTP, and a game server that speaks the framework's framed protocol: a login, an echo and chat.
//
//   dotnet run --project samples/meadow/server -- --patches DIR [--uploads DIR] [--http 8711] [--tcp 8712]

using System.Net;
using Meadow.Server;
using Microsoft.Extensions.FileProviders;

var settings = ServerSettings.From(args);
var builder = WebApplication.CreateSlimBuilder();
builder.WebHost.ConfigureKestrel(kestrel => kestrel.Listen(IPAddress.Loopback, settings.HttpPort));
builder.Services.AddSingleton(settings);
builder.Services.AddSingleton(new Uploads(settings.Uploads));
builder.Services.AddHostedService<GameServer>();
builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = 4 * 1024 * 1024);

var app = builder.Build();
var patches = new PhysicalFileProvider(settings.Patches);
app.MapGet("/latest", () => Results.Text(PatchFolder.Newest(settings.Patches).ToString()));
var uploads = app.Services.GetRequiredService<Uploads>();
app.MapPost("/voice", (HttpRequest request) => uploads.Take(request, Uploads.Voice));
app.MapGet("/voice/{name}", (string name) => uploads.Give(name, Uploads.Voice));
app.MapPost("/portraits", (HttpRequest request) => uploads.Take(request, Uploads.Portrait));
app.MapGet("/portraits/{name}", (string name) => uploads.Give(name, Uploads.Portrait));
app.UseStaticFiles(
    new StaticFileOptions
    {
        FileProvider = patches,
        RequestPath = "/patches",
        ServeUnknownFileTypes = true,
        DefaultContentType = "application/octet-stream",
    }
);
app.Logger.LogInformation(
    "Meadow serves patch {Patch} of {Folder} on http://127.0.0.1:{Http}/ and the game on 127.0.0.1:{Tcp}",
    PatchFolder.Newest(settings.Patches),
    settings.Patches,
    settings.HttpPort,
    settings.TcpPort
);
app.Run();
