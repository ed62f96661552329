using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Tarvek.Engine.Storage;
using Tarvek.Engine.Web;

namespace Tarvek.Client.Device.Voice;

/// <summary>
/// The online service that turns recorded speech into text. Its addresses and keys are the player's own stored
/// settings; the game ships none. The keys and the token are never logged.
/// </summary>
internal static class SpeechService
{
    /// <summary>The token service, such as "https://host"; the path is added here.</summary>
    public const string TokenAddressKey = "SpeechTokenAddress";

    /// <summary>The recognition service, such as "http://host"; the path is added here.</summary>
    public const string RecognitionAddressKey = "SpeechRecognitionAddress";

    public const string ApiKeyKey = "SpeechApiKey";
    public const string SecretKeyKey = "SpeechSecretKey";

    private const int SampleRate = 8000;

    public static string apiKey => Settings.GetString(ApiKeyKey);

    public static string secretKey => Settings.GetString(SecretKeyKey);

    /// <summary>The token request; it holds both keys, so it must never appear in a log.</summary>
    public static WebFetch RequestToken() =>
        WebFetch.Get(
            $"{Settings.GetString(TokenAddressKey).TrimEnd('/')}/oauth/2.0/token"
                + $"?grant_type=client_credentials&client_id={apiKey}&client_secret={secretKey}"
        );

    /// <summary>The token of a token answer; null when the answer is no JSON object with a text "access_token".</summary>
    public static string? ReadToken(byte[] answer) =>
        Parse(answer)?["access_token"] is JsonValue token && token.TryGetValue(out string? text) ? text : null;

    /// <summary>Posts an AMR recording of 8000 samples a second, one channel, for recognition.</summary>
    public static WebFetch Recognise(byte[] speech, string cuid, string token)
    {
        using var body = new MemoryStream();
        // Base64 holds "+", which the default encoder would escape; the service expects the text as it is.
        using (
            var json = new Utf8JsonWriter(
                body,
                new JsonWriterOptions { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }
            )
        )
        {
            json.WriteStartObject();
            json.WriteString("format", "amr");
            json.WriteNumber("rate", SampleRate);
            json.WriteNumber("channel", 1);
            json.WriteString("cuid", cuid);
            json.WriteString("token", token);
            json.WriteString("speech", Convert.ToBase64String(speech));
            json.WriteNumber("len", speech.Length);
            json.WriteEndObject();
        }
        return WebFetch.Post(
            $"{Settings.GetString(RecognitionAddressKey).TrimEnd('/')}/server_api",
            new WebBody(body.ToArray(), "application/json")
        );
    }

    /// <summary>The recognised text; null unless "err_no" is 0 and "result" begins with a text.</summary>
    public static string? ReadText(byte[] answer) =>
        Parse(answer) is { } reply
        && reply["err_no"] is JsonValue code
        && code.TryGetValue(out int errNo)
        && errNo == 0
        && reply["result"] is JsonArray { Count: > 0 } results
        && results[0] is JsonValue first
        && first.TryGetValue(out string? text)
            ? text
            : null;

    private static JsonObject? Parse(byte[] answer)
    {
        try
        {
            return JsonNode.Parse(Encoding.UTF8.GetString(answer)) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
