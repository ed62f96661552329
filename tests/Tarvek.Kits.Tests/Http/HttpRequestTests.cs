/*
 * Sends real HTTP requests to loopback servers and checks the state, body and callbacks they end
 * with. Most tests serve an answer, often with a fault, and pass the request to Run, which sends
 * it, runs engine frames until it ends and checks that the end is reported once and on the main
 * thread. The cases cover faults and time-outs, certificates, the proxy, streaming in fragments,
 * and the cache on disk. Each test has its own server, while the proxy setting is static and is
 * put back by the test that changes it.
 */
using System.Net;
using System.Net.Security;
using System.Net.Sockets;
using System.Security.Authentication;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Tarvek.Engine.Web;
using Tarvek.Kits.Http;
using Tarvek.Testing.Http;

namespace Tarvek.Kits.Tests.Http;

public sealed class HttpRequestTests : EngineTest
{
    private static readonly TimeSpan brief = TimeSpan.FromSeconds(0.3);
    /// <summary>
    /// Long enough that a test using it never ends by this limit unless something hangs.
    /// </summary>
    private static readonly TimeSpan ample = TimeSpan.FromMinutes(1);

    private readonly LoopbackHttpServer server = new();
    private readonly byte[] payload = RandomNumberGenerator.GetBytes(300_000);

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// A server error is a complete answer, so the request finishes, yet it must not count as a
    /// success.
    /// </summary>
    [Theory]
    [InlineData(HttpFault.Silence, HttpState.TimedOut)]
    [InlineData(HttpFault.Stall, HttpState.TimedOut)]
    [InlineData(HttpFault.Trickle, HttpState.TimedOut)]
    [InlineData(HttpFault.Reset, HttpState.Failed)]
    [InlineData(HttpFault.Truncate, HttpState.Failed)]
    [InlineData(HttpFault.AbsurdLength, HttpState.Failed)]
    [InlineData(HttpFault.Garbage, HttpState.Failed)]
    [InlineData(HttpFault.ServerError, HttpState.Finished)]
    public void ASpoiltAnswerIsNoSuccessAndTheNextRequestWorks(HttpFault fault, HttpState expected)
    {
        var url = server.Serve("/file", payload);
        server.Spoil("/file", fault);

        // Only the cases meant to time out get a short limit; the others get a minute, so that a
        // slow machine does not turn a failure into a time-out.
        var spoilt = Run(
            new HttpRequest(url) { Timeout = expected == HttpState.TimedOut ? TimeSpan.FromSeconds(1) : ample }
        );
        Assert.Equal((expected, false), (spoilt.State, spoilt.Succeeded));

        // Without a fault named, the path is served properly again, which shows that the broken
        // exchange left nothing behind to disturb the next one.
        server.Spoil("/file");
        Assert.Equal(payload, Run(new HttpRequest(url)).Response!.Body);
    }

    [Fact]
    public void AConnectHasItsOwnTimeOut()
    {
        using var silent = DeadPort.Silent();
        // The overall limit is a minute, so only the connect limit can end this request in time.
        var request = new HttpRequest($"http://127.0.0.1:{silent.Port}/") { ConnectTimeout = brief, Timeout = ample };
        Assert.Equal(HttpState.ConnectTimedOut, Run(request).State);
    }

    [Theory]
    [InlineData("not an address")]
    [InlineData("file:///etc/passwd")]
    public void ABadAddressFails(string url) => Assert.Equal(HttpState.Failed, Run(new HttpRequest(url)).State);

    [Fact]
    public void AnUntrustedCertificateFails()
    {
        using var key = ECDsa.Create();
        // The name and the dates are valid, which leaves the missing trust as the reason for
        // refusal.
        using var certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256).CreateSelfSigned(
            DateTimeOffset.Now.AddDays(-1),
            DateTimeOffset.Now.AddDays(1)
        );
        // The handshake is expected to break off when the client refuses the certificate, so the
        // server side catches that exception.
        using var impostor = new LoopbackListener(socket =>
            Record.Exception(() => new SslStream(new NetworkStream(socket)).AuthenticateAsServer(certificate))
        );

        var request = Run(new HttpRequest($"https://127.0.0.1:{impostor.Port}/"));
        Assert.IsType<AuthenticationException>(request.Failure?.InnerException);
    }

    [Fact]
    public void APostCarriesItsBodyAndCookieAndReportsProgress()
    {
        var progress = (0L, 0L);
        Run(
            new HttpRequest(server.Serve("/up", []))
            {
                Body = new WebBody(payload),
                Cookie = "tok =YQ==",
                OnProgress = (sent, total) => progress = (sent, total),
            }
        );

        // The request never names a method: having a body makes it a POST. The cookie's space and
        // equals signs must arrive unchanged.
        var seen = Assert.Single(server.Requests);
        Assert.Equal(("POST", "tok =YQ=="), (seen.Method, seen.Header("Cookie")));
        Assert.Equal(payload, seen.Body);
        // Every report overwrites the last, so this is the final one: all bytes sent, out of all.
        Assert.Equal((payload.Length, payload.Length), progress);
    }

    [Fact]
    public void RequestsGoThroughTheProxyWithItsCredentials()
    {
        // The .invalid domain is reserved and never resolves, so an answer can only have come
        // through the proxy.
        const string Elsewhere = "http://game.invalid/news";
        // Asks for credentials until they are sent, then answers with the header itself so that
        // the test can read what was sent.
        server.Serve(
            Elsewhere,
            seen =>
                seen.Header("Proxy-Authorization") is { } proof
                    ? HttpAnswer.Ok(proof)
                    : HttpAnswer.Of(HttpStatusCode.ProxyAuthenticationRequired, "", "Proxy-Authenticate: Basic")
        );
        // The setting is static and would otherwise send the requests of later tests to a server
        // that is gone.
        var before = WebTransport.Proxy;
        WebTransport.Proxy = new WebProxy(server.Url) { Credentials = new NetworkCredential("a", "b") };

        var request = Run(new HttpRequest(Elsewhere));
        WebTransport.Proxy = before;
        Assert.Equal("Basic YTpi", request.Response?.Text);
    }

    [Fact]
    public void AStreamHoldsTheServerBackWhileNoFrameRuns()
    {
        var large = RandomNumberGenerator.GetBytes(80 << 20);
        // The stream's position shows how far the server has got with sending.
        var source = new MemoryStream(large);
        using var received = IncrementalHash.CreateHash(HashAlgorithmName.MD5);
        var request = new HttpRequest(server.Serve("/large", _ => new HttpAnswer(HttpStatusCode.OK, source)))
        {
            OnFragments = (request, fragments) =>
            {
                Assert.Equal(large.Length, request.Response!.ContentLength);
                // At most 17 MiB of the 80 may be waiting for one frame, so what is held in memory
                // stays bounded however long no frame runs.
                Assert.InRange(fragments.Sum(fragment => fragment.Length), 1, 17 << 20);
                Assert.All(fragments, fragment => Assert.InRange(fragment.Length, 1, request.FragmentSize));
                foreach (var fragment in fragments)
                    received.AppendData(fragment.Span);
            },
        };

        request.Send();
        // Waits without running frames until the server has read more than 16 MiB, so the first
        // frame meets a full backlog.
        Assert.True(SpinWait.SpinUntil(() => source.Position > 16 << 20, ample));
        RunUntil(() => request.State != HttpState.Running);

        Assert.True(request.Succeeded);
        // The hash is built fragment by fragment, so it matches only if every byte came once and
        // in order.
        Assert.Equal(MD5.HashData(large), received.GetHashAndReset());
    }

    /// <summary>
    /// The trickled answer that times out when read as a whole finishes here: for a stream, the
    /// limit applies to the time without data and not to the whole transfer. A stall is such a
    /// silence.
    /// </summary>
    [Theory]
    [InlineData(HttpFault.Trickle, HttpState.Finished)]
    [InlineData(HttpFault.Stall, HttpState.TimedOut)]
    public void AStreamTimesOutOnlyInSilence(HttpFault fault, HttpState expected)
    {
        server.ChooseFault = _ => fault;
        var request = new HttpRequest(server.Serve("/file", payload))
        {
            Timeout = TimeSpan.FromSeconds(1.8),
            OnFragments = (_, _) => { },
        };
        Assert.Equal(expected, Run(request).State);
    }

    [Fact]
    public void AbortingInsideAFragmentEndsTheStream()
    {
        var calls = 0;
        server.ChooseFault = _ => HttpFault.Trickle;
        var request = new HttpRequest(server.Serve("/file", payload))
        {
            OnFragments = (request, _) =>
            {
                calls++;
                // The trickle still has data to come, so a second call would show that the abort
                // came too late.
                request.Abort();
            },
        };

        Assert.Equal((HttpState.Aborted, 1), (Run(request).State, calls));
    }

    /// <summary>
    /// The server's first answer has the text "1". With max-age the second request never reaches
    /// the server; with a validator it does, gets a 304 and still yields the stored "1", which
    /// makes two requests. With no-store, or with no caching header, nothing is reused and the
    /// answer is "2".
    /// </summary>
    [Theory]
    [InlineData("Cache-Control: max-age=600", "1", 1)]
    [InlineData("ETag: \"a\"", "1", 2)]
    [InlineData("Last-Modified: Mon, 01 Jan 2024 00:00:00 GMT", "1", 2)]
    [InlineData("Cache-Control: no-store, max-age=600", "2", 2)]
    [InlineData("Server: plain", "2", 2)]
    public void TheCacheAnswersWhatTheServerAllows(string header, string secondAnswer, int requests)
    {
        var url = server.Serve(
            "/icon",
            seen =>
                (seen.Header("If-None-Match") ?? seen.Header("If-Modified-Since")) is null
                    ? HttpAnswer.Ok($"{server.Requests.Count}", header)
                    : HttpAnswer.Of(HttpStatusCode.NotModified)
        );
        var cache = new HttpCache(Scratch);

        Run(new HttpRequest(url) { Cache = cache });
        var second = Run(new HttpRequest(url) { Cache = cache });
        Assert.Equal((true, secondAnswer, requests), (second.Succeeded, second.Response!.Text, server.Requests.Count));
    }

    [Fact]
    public void TheCacheSurvivesDamageAndIsTrimmedByAgeThenSize()
    {
        var cache = new HttpCache(Scratch);
        var url = server.Serve("/icon", _ => HttpAnswer.Ok(payload, "Cache-Control: max-age=600"));
        Run(new HttpRequest(url) { Cache = cache });
        // The cache holds one entry at this point; its file is overwritten with random bytes. The
        // first round below asks for that same address and must still get the right body.
        File.WriteAllBytes(Directory.GetFiles(Scratch)[0], payload);
        // The three further addresses differ only in their query, and each gets an entry of its
        // own, which makes four files.
        for (var i = 0; i < 4; i++)
            Assert.Equal(payload, Run(new HttpRequest(i == 0 ? url : $"{url}?{i}") { Cache = cache }).Response!.Body);

        var files = Directory.GetFiles(Scratch);
        // The files become 0, 3, 6 and 9 days old.
        for (var i = 0; i < files.Length; i++)
            File.SetLastWriteTimeUtc(files[i], DateTime.UtcNow.AddDays(-3 * i));

        // With no effective size limit only age counts, and just the file of 9 days is over 7.
        Await(cache.TrimAsync(long.MaxValue, TimeSpan.FromDays(7)));
        Assert.Equal(3, cache.Count);
        // One byte less than the present size forces out a single entry, the oldest, so the files
        // of 0 and 3 days remain.
        Await(cache.TrimAsync(cache.Size - 1, TimeSpan.FromDays(7)));
        Assert.Equal(files[..2].Order(), Directory.GetFiles(Scratch).Order());
        Await(cache.ClearAsync());
        Assert.Equal(0, cache.Size);
    }

    /// <summary>
    /// Upkeep that fails never meets this condition, so it cannot pass for finished.
    /// </summary>
    private static void Await(Task upkeep) => RunUntil(() => upkeep.IsCompletedSuccessfully);

    private static HttpRequest Run(HttpRequest request)
    {
        var ends = 0;
        // A call from another thread adds 100, so the check for exactly 1 catches both a wrong
        // thread and a repeated end.
        request.OnEnded = _ => ends += MainThread.IsCurrent ? 1 : 100;
        request.Send();
        RunUntil(() => ends > 0);
        // Runs on after the end so that a second report would still be counted.
        RunFrames();
        Assert.Equal(1, ends);
        return request;
    }
}
