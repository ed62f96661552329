/*
 * Checks fetching from files and from a loopback HTTP server: what text, texture or error a
 * finished fetch reports, and the exact bytes of a posted form. Each test starts a fetch and hands
 * it to Await, which runs engine frames until it is done, so results are read only after that.
 */
using Tarvek.Engine.Rendering.Textures;
using Tarvek.Engine.Web;
using Tarvek.Testing.Http;

namespace Tarvek.Engine.Tests.Web;

public sealed class WebFetchTests : EngineTest
{
    [Fact]
    public void FetchesFilesAndAddressesAndReportsWhatFails()
    {
        // The space and the # need care in an address, where # would begin a fragment; the file
        // addresses carry them raw, the HTTP one escaped.
        var file = Path.Join(Scratch, "a #1.txt");
        File.WriteAllText(file, "你好");
        using var server = new LoopbackHttpServer(Scratch);

        foreach (var url in new[] { $"file://{file}", $"file:///{file}", $"{server.Url}a%20%231.txt" })
        {
            var fetch = Await(WebFetch.Get(url));
            Assert.Equal((null, "你好"), (fetch.Error, fetch.Text));
        }

        Assert.Equal("404 Not Found", Await(WebFetch.Get($"{server.Url}other")).Error);
        Assert.NotNull(Await(WebFetch.Get($"file://{file}.gone")).Error);
        Assert.NotNull(Await(WebFetch.Get("")).Error);
    }

    [Fact]
    public void OnlyAnImageGivesATexture()
    {
        using var server = new LoopbackHttpServer();
        var image = server.Serve("/image", new ImageTexture(3, 2).EncodePng());

        Assert.Equal(new Vector2(3, 2), Await(WebFetch.Get(image)).Texture?.Size);
        Assert.Null(Await(WebFetch.Get(server.Serve("/other", [1, 2, 3]))).Texture);
        Assert.Null(Await(WebFetch.Get(server.Serve("/empty", []))).Texture);
    }

    [Fact]
    public void PostsAFileAsAForm()
    {
        using var server = new LoopbackHttpServer();
        // The file name holds a quote and a line break, which would end the header early if sent
        // as they are; they are expected percent-encoded.
        Await(WebFetch.Post(server.Serve("/up", []), WebBody.FileForm("sum", "2\"\r\n", "data"u8)));

        var seen = Assert.Single(server.Requests);
        // The boundary is chosen by the sender, so it is read from the header before the body is
        // compared.
        var boundary = seen.Header("Content-Type")!.Replace("multipart/form-data; boundary=", "");
        Assert.Equal(
            $"--{boundary}\r\nContent-Disposition: form-data; name=\"sum\"; filename=\"2%22%0D%0A\"\r\n"
                + $"Content-Type: application/octet-stream\r\n\r\ndata\r\n--{boundary}--\r\n",
            seen.Text
        );
    }

    private static WebFetch Await(WebFetch fetch)
    {
        RunUntil(() => fetch.IsDone);
        return fetch;
    }
}
