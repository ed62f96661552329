/*
 * Runs each photo scenario, desktop and phone, against a folder of sample pictures and a local
 * HTTP server. The constructor fills the folder and serves "/upload" before a scenario starts, and
 * the scenario learns of both through its variables. The upload handler decodes what arrives and
 * answers with its size, so the script itself can check how a picture was fitted. Dispose stops
 * the server and then deletes the folder.
 */
using Tarvek.Engine.Rendering.Textures;
using Tarvek.Testing.Games;
using Tarvek.Testing.Http;

namespace Tarvek.Cli.Tests.Device;

/// <summary>Gives the photo scenarios pictures to choose and a server that reports what was uploaded.</summary>
public sealed class PhotoScenarioTests : IDisposable
{
    private readonly LoopbackHttpServer server = new();
    private readonly string pictures = Directory.CreateTempSubdirectory("pictures").FullName;

    public PhotoScenarioTests()
    {
        Picture("tall.png", 400, 800, image => image.EncodePng());
        Picture("wide.jpg", 800, 400, image => image.EncodeJpeg());
        // The first 40 bytes take in the PNG signature and the whole header chunk, 33 bytes
        // together, so the file begins as a genuine picture and breaks off after that.
        File.WriteAllBytes(Path.Join(pictures, "damaged.png"), [.. new ImageTexture(8, 8).EncodePng().Take(40)]);
        File.WriteAllText(Path.Join(pictures, "notes.png"), "not a picture");
        server.Serve("/upload", request => HttpAnswer.Ok(DescribeUpload(request)));
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(pictures, recursive: true);
    }

    [Theory]
    [InlineData("_photo_desktop.lua")]
    [InlineData("_photo_phone.lua")]
    public void PicturesAreChosenFittedAndUploaded(string scenario) =>
        new Scenario($"tests/scenarios/device/{scenario}")
        {
            Variables = { ["SERVER"] = server.Url, ["PICTURES"] = pictures },
        }
            .Run()
            .AssertPassed();

    /// <summary>The upload's file name and the size of the picture in it, such as "7:100x200".</summary>
    private static string DescribeUpload(SeenRequest request)
    {
        var (name, contents) = request.FormFile();
        try
        {
            // Decoding is the check: contents that raise InvalidDataException become an answer the
            // scenario can read instead of an exception in the handler.
            var picture = ImageTexture.Decode(contents);
            return $"{name}:{picture.Width}x{picture.Height}";
        }
        catch (InvalidDataException)
        {
            return $"{name}:not a picture";
        }
    }

    /// <summary>A picture whose left half is red and right half blue.</summary>
    private void Picture(string name, int width, int height, Func<ImageTexture, byte[]> encode)
    {
        var image = new ImageTexture(width, height);
        var pixels = image.Edit();
        // The pixels run row by row, so index % width is the column: at width 400, columns 0 to
        // 199 are red and 200 to 399 blue.
        for (var index = 0; index < pixels.Length; index++)
            pixels[index] = index % width < width / 2 ? new Color32(255, 0, 0, 255) : new Color32(0, 0, 255, 255);
        File.WriteAllBytes(Path.Join(pictures, name), encode(image));
    }
}
