using System.Text.Json.Nodes;
using Tarvek.Client.Core;
using Tarvek.Client.Device.Hosting;
using Tarvek.Client.Net.Http;
using Tarvek.Client.Script;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Storage;
using Tarvek.Engine.Web;
using static Tarvek.Client.Device.SDKMsgManager;

namespace Tarvek.Client.Device.Voice;

/// <summary>
/// Voice messages: the host records and plays them; this side starts and stops the recording, has it turned into text
/// (by the speech service, by the host, or not at all, by the record type), uploads it with the text, and fetches the
/// messages of others into a cache before they are played.
/// </summary>
internal sealed class ChatManager
{
    private const string CloudRecognition = "1";
    private const string HostRecognition = "2";
    private const string Failed = "-1";
    private const int VoiceUpload = 2;
    private const int SpeechFilter = 1;
    private const string VoiceExtension = ".amr";

    private static string RecType = "3";
    private static bool bImInit;
    private static string upUrl = "";
    private static string downUrl = "";

    private int callback;
    private string udid = "1234";
    private bool bServer = true;
    private string? strTaken;

    public static ChatManager instance => field ??= new();

    /// <summary>Whether the last stop asked for the server; kept for the scripts, which never read it back.</summary>
    public bool ServerWanted => bServer;

    /// <summary>Sets the upload and download addresses and the record type ("type" of the JSON param), and readies voice.</summary>
    public void IMInit(string upurl, string downurl, string param)
    {
        (upUrl, downUrl) = (upurl, downurl);
        RecType = JsonNode.Parse(param)?["type"] is { } type
            ? type.ToJsonString().Trim('"')
            : throw new ArgumentException($"The voice settings {param} name no type.");

        if (!Application.IsMobile)
        {
            bImInit = true;
            return;
        }

        if (SDKMsgManager.Instance is not { } bridge)
            return;
        bridge.RegisterListener(enFucMsg.IMInit, IMInitCallBack);
        bridge.RegisterListener(enFucMsg.StopRecord, StopRecordCallBack);
        bridge.SendToSDK(enFucMsg.IMInit, param);
    }

    /// <summary>The host is ready, and names the device for the speech service.</summary>
    public void IMInitCallBack(string msg) => (bImInit, udid) = (true, msg);

    public void StartRecord()
    {
        if (bImInit)
            Send(
                enFucMsg.StartRecord,
                $"{Host.Current.Activity.DeviceUniqueIdentifier}{DateTimeOffset.UtcNow.ToUnixTimeSeconds()}{VoiceExtension}"
            );
    }

    public void StopRecord(int callback, int bServer)
    {
        if (!bImInit)
            return;

        (this.callback, this.bServer) = (callback, bServer == 1);
        Send(enFucMsg.StopRecord, "");
    }

    public void CancelRecord()
    {
        Log.Info("===CancelRecord");
        if (bImInit)
            Send(enFucMsg.CancelRecord, "");
    }

    /// <summary>The host's finished recording, in fields joined by "#" whose meaning goes by the record type.</summary>
    public void StopRecordCallBack(string msg)
    {
        if (msg.Length == 0)
        {
            Log.Error($"record fail {msg}");
            return;
        }

        Log.Info($"StopRecordCallBack  msg:{msg}");
        var fields = msg.Split('#');
        switch (RecType)
        {
            case CloudRecognition:
                RecogniseInCloud(fields);
                break;
            case HostRecognition:
                UploadWithHostText(fields);
                break;
            default:
                HandBack(fields);
                break;
        }
    }

    /// <summary>Plays a message: by its name as the host knows it, or fetched once into the cache by its name.</summary>
    public void PlayRecord(string name)
    {
        if (!bImInit)
            return;

        if (RecType is not (CloudRecognition or HostRecognition))
        {
            Send(enFucMsg.PlayRecord, name);
            return;
        }

        // The name comes from other players' messages, so it may not lead out of the data folder.
        if (SafePath.TryJoin(Util.DataPath, name + VoiceExtension, out var local))
            GGameManager.Instance?.StartRoutine(HttpDownOrCacheFile(downUrl + name, local, PlayLocal));
    }

    /// <summary>Asks the speech service for the text of a recording, then uploads the recording with it.</summary>
    public IEnumerator<Wait> CloudSpeechRec(string filePath, string time)
    {
        var asker = callback;
        if (string.IsNullOrEmpty(strTaken))
        {
            var tokenRequest = SpeechService.RequestToken();
            yield return Wait.For(tokenRequest);
            if (tokenRequest.Error is { } error)
                Log.Error($"getTokenURL:{error}");
            else if ((strTaken = SpeechService.ReadToken(tokenRequest.Bytes)) is null)
                Log.Warning("The speech service answered without a token.");
        }
        if (string.IsNullOrEmpty(strTaken) || Read(filePath, asker) is not { } speech)
            yield break;

        var recognition = SpeechService.Recognise(speech, udid, strTaken);
        yield return Wait.For(recognition);
        if (recognition.Error is { } failure)
        {
            Log.Error($"====CloudSpeechRec error:{failure}");
            yield break;
        }

        if (SpeechService.ReadText(recognition.Bytes) is not { } text)
        {
            GlobalCallback.Callback(asker, -1);
            Log.Error($"cloud 翻译失败:{recognition.Text}");
            yield break;
        }
        Upload(filePath, $"{kirv.reStopWord(text, SpeechFilter)}#{time}", asker);
    }

    /// <summary>A whole file; a failure to read it is passed on.</summary>
    public static byte[] file2Byte(string filePath)
    {
        using var file = File.OpenRead(filePath);
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return bytes;
    }

    /// <summary>Uses the cached file when there is one, else downloads it into the cache first; a failed download is dropped.</summary>
    public static IEnumerator<Wait> HttpDownOrCacheFile(string url, string filePath, Action<string> onLoaded)
    {
        if (File.Exists(filePath))
        {
            onLoaded(filePath);
            yield break;
        }

        var download = WebFetch.Get(url);
        yield return Wait.For(download);

        // What is no recording is not cached, or a portal's page would stand in for the message for good.
        if (download.Error is not null || !download.Bytes.AsSpan().StartsWith("#!AMR"u8))
            yield break;

        Util.CreateFile(filePath, download.Bytes);
        onLoaded(filePath);
    }

    private void RecogniseInCloud(string[] fields)
    {
        if (fields is [var path, var time, ..])
            GGameManager.Instance?.StartRoutine(CloudSpeechRec(path, time));
        else
            ReportFailure();
    }

    private void UploadWithHostText(string[] fields)
    {
        if (fields is [_, Failed, ..])
        {
            GlobalCallback.Callback(callback, -1);
            Log.Info("sdk 转换失败");
        }
        else if (fields is [var path, var text, var time, ..])
            Upload(path, $"{text}#{time}");
        else
            ReportFailure();
    }

    /// <summary>Gives the scripts the file as it is, to send as they please.</summary>
    private void HandBack(string[] fields)
    {
        if (fields is [Failed, ..])
        {
            Log.Info("StopRecordCallBack  -1!!!");
            ReportFailure();
        }
        else if (fields is [var file, var first, var second, ..])
            GlobalCallback.Callback(callback, 0, "", file, $"{first}#{second}");
        else
            ReportFailure();
    }

    private void PlayLocal(string path)
    {
        if (path.Length > 0)
            Send(enFucMsg.PlayRecord, path);
    }

    private void Upload(string path, string attached, int? asker = null)
    {
        if (Read(path, asker ?? callback) is { } bytes)
            HttpUtil.HttpPostFileRequest(upUrl, bytes, VoiceUpload, asker ?? callback, attached);
    }

    /// <summary>The recording; when it cannot be read, the scripts hear of the failure as they would of a failed recognition.</summary>
    private byte[]? Read(string path, int asker)
    {
        try
        {
            return file2Byte(path);
        }
        catch (Exception unreadable) when (SafeFile.IsFileError(unreadable) || unreadable is ArgumentException)
        {
            Log.Error($"StopRecordCallBack - the recording cannot be read: {unreadable.Message}");
            GlobalCallback.Callback(asker, -1);
            return null;
        }
    }

    /// <summary>The failure call of the record type, for an answer that says so or holds too few fields.</summary>
    private void ReportFailure()
    {
        if (RecType is CloudRecognition or HostRecognition)
            GlobalCallback.Callback(callback, -1);
        else
            GlobalCallback.Callback(callback, -1, "StopRecordCallBack err");
    }

    private static void Send(enFucMsg type, string msg) => SDKMsgManager.Instance?.SendToSDK(type, msg);
}
