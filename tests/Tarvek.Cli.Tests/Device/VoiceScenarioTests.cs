/*
 * Runs the voice scenario against one loopback server that plays several parts: a speech service,
 * variants of it that refuse or answer uselessly, an upload target and a store of recordings. The
 * constructor writes the sound files and registers the paths, and the scenario picks a variant by
 * the path it calls. Recognition requests go through the same strict check whatever the variant,
 * so a malformed request gets a 400 and not the variant's answer. After the run, the test reads
 * the server's request list for what the script cannot see.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tarvek.Desktop.Voice;
using Tarvek.Testing.Games;
using Tarvek.Testing.Http;

namespace Tarvek.Cli.Tests.Device;

/// <summary>
/// Gives the voice scenario a microphone file, the game's voice server and a speech service. The speech service is a
/// peer that checks the requests to the byte and answers with fixed texts; it recognises nothing.
/// </summary>
public sealed class VoiceScenarioTests : IDisposable
{
    private const string ApiKey = "A1h1C5w7N9w3Z5k7U0i4M5u2";
    private const string SecretKey = "S1p1G6k4P2i3T7b8C4f9Z8g0W9l7C1n7";
    private const string Token = "24.token-of-the-test-peer";
    private const string Device = "desk-1";

    private readonly LoopbackHttpServer server = new();
    private readonly string folder = Directory.CreateTempSubdirectory("voice").FullName;

    public VoiceScenarioTests()
    {
        WriteTone(Path.Join(folder, "speech.wav"));
        // The file begins like a WAV file but has no format or data chunk behind the first four
        // letters.
        File.WriteAllText(Path.Join(folder, "noise.wav"), "RIFF but no sound");
        server.Serve("/speech/oauth/2.0/token", AnswerToken);
        server.Serve("/speech/server_api", request => Recognise(request, """{"err_no":0,"result":["hello"]}"""));
        server.Serve(
            "/refusing/server_api",
            request => Recognise(request, """{"err_no":3301,"err_msg":"speech quality error"}""")
        );
        server.Serve("/garbled/server_api", request => Recognise(request, "<html>busy</html>"));
        server.Serve("/empty/server_api", request => Recognise(request, """{"err_no":0,"result":[]}"""));
        // The answer is valid JSON without an access_token, so it succeeds as HTTP and still
        // yields no token.
        server.Serve("/garbled/oauth/2.0/token", _ => HttpAnswer.Ok("""{"expires_in":1}"""));
        server.Serve("/upload", request => HttpAnswer.Ok(DescribeUpload(request)));
        // Half a second of a square wave, 20 samples at 8000 and then 20 at -8000, encoded once
        // here and served as fixed bytes.
        server.Serve(
            "/voices/hello",
            AmrCodec.Encode(
                new short[AmrCodec.SampleRate / 2]
                    .Select((_, index) => (short)(index % 40 < 20 ? 8000 : -8000))
                    .ToArray()
            )
        );
        // A page with status 200 where a recording is expected: the download succeeds, and only
        // the contents show that it is no sound.
        server.Serve("/voices/portal", _ => HttpAnswer.Ok("<html>log in first</html>"));
        // A failed download leaves no trace in the game, so the scenario asks how often the server was asked.
        server.Serve("/seen/voices/portal", _ => HttpAnswer.Ok(CountOf("/voices/portal").ToString()));
    }

    public void Dispose()
    {
        server.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void VoiceMessagesAreRecordedRecognisedUploadedAndPlayed()
    {
        new Scenario("tests/scenarios/device/_voice.lua")
        {
            Variables =
            {
                ["SERVER"] = server.Url,
                ["VOICE"] = folder,
                ["API_KEY"] = ApiKey,
                ["SECRET_KEY"] = SecretKey,
                ["TOKEN"] = Token,
                ["DEVICE"] = Device,
            },
        }
            .Run()
            .AssertPassed();

        // The counts cover the whole scenario. One token request means that later recognitions
        // used the token already fetched, and one request for "hello" that its recording was not
        // downloaded again. "portal" is asked for twice, so a useless answer was not kept as if it
        // were the recording.
        var seen = server.Requests.Select(request => request.Path).ToList();
        Assert.Equal(1, seen.Count(path => path == "/speech/oauth/2.0/token"));
        Assert.Equal(1, seen.Count(path => path == "/voices/hello"));
        Assert.Equal(2, CountOf("/voices/portal"));
        // Paths that the script tries to lead out of the voice folder must not reach the server at
        // all, so the list is searched for any trace of them.
        Assert.DoesNotContain(
            seen,
            path => path.Contains("..", StringComparison.Ordinal) || path.Contains("outside", StringComparison.Ordinal)
        );
    }

    private int CountOf(string path) => server.Requests.Count(request => request.Path == path);

    /// <summary>
    /// The whole target is compared, so the order of the query's parameters counts as well as their
    /// values.
    /// </summary>
    private HttpAnswer AnswerToken(SeenRequest request) =>
        request.Method == "GET"
        && request.Target
            == $"/speech/oauth/2.0/token?grant_type=client_credentials&client_id={ApiKey}&client_secret={SecretKey}"
            ? HttpAnswer.Ok($$"""{"access_token":"{{Token}}","expires_in":2592000}""")
            : HttpAnswer.Of(HttpStatusCode.BadRequest, "unexpected token request");

    /// <summary>Answers a recognition request that is exactly as the service expects, and refuses any other.</summary>
    private static HttpAnswer Recognise(SeenRequest request, string answer)
    {
        var speech = JsonNode.Parse(request.Text)?["speech"]?.GetValue<string>() ?? "";
        var bytes = Convert.FromBase64String(speech);
        // The expected text is built around the speech that was sent, so it pins the order of the
        // keys, the lack of spaces and the length. "len" counts the decoded bytes, not the Base64
        // letters: "IyFBTVIK" has 8 letters and needs a len of 6.
        var expected =
            $$"""{"format":"amr","rate":8000,"channel":1,"cuid":"{{Device}}","token":"{{Token}}","speech":"{{speech}}","len":{{bytes.Length}}}""";
        return
            request.Method == "POST"
            && request.Header("Content-Type") == "application/json"
            && request.Text == expected
            && bytes.AsSpan().StartsWith("#!AMR\n"u8)
            ? HttpAnswer.Ok(answer)
            : HttpAnswer.Of(HttpStatusCode.BadRequest, "unexpected recognition request");
    }

    /// <summary>The upload's file name and how many frames of a recording it holds, such as "2:50 frames".</summary>
    private static string DescribeUpload(SeenRequest request)
    {
        var (name, contents) = request.FormFile();
        try
        {
            // The division drops an incomplete last frame, so the answer counts whole frames only.
            return $"{name}:{AmrCodec.Decode(contents).Length / AmrCodec.FrameSamples} frames";
        }
        catch (InvalidDataException)
        {
            return $"{name}:no recording";
        }
    }

    /// <summary>A second of a 440 Hz tone at 16000 samples a second in two channels, which the microphone must convert.</summary>
    private static void WriteTone(string path)
    {
        const int rate = 16000;
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        // The sizes follow from 2 channels of 2 bytes, 4 bytes for each step of time: one second
        // is 16000 * 4 = 64000 bytes of data, and the RIFF size adds the 36 header bytes that
        // follow it, giving 64036. A change of rate, channels or length has to be carried through
        // all of these fields.
        file.Write(36 + rate * 4);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)2);
        file.Write(rate);
        file.Write(rate * 4);
        file.Write((short)4);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(rate * 4);
        for (var index = 0; index < rate; index++)
        {
            var sample = (short)(12000 * Math.Sin(2 * Math.PI * 440 * index / rate));
            // Both channels get the same sample, so mixing them down to one leaves the tone as it
            // was.
            file.Write(sample);
            file.Write(sample);
        }
    }
}
