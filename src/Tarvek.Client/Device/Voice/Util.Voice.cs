using Tarvek.Client.Device.Voice;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>Readies voice messages: the upload address, the download address prefix, and JSON whose "type" is 1 (cloud text), 2 (the host's text) or 3 (no text).</summary>
    public static void InitRecord(string upurl, string downurl, string param) =>
        ChatManager.instance.IMInit(upurl, downurl, param);

    /// <summary>Starts recording a voice message; nothing before InitRecord.</summary>
    public static void StartRecord() => ChatManager.instance.StartRecord();

    /// <summary>Ends the recording; the callback hears the upload's result, or -1 when it failed.</summary>
    public static void StopRecord(int callback, int bServer) => ChatManager.instance.StopRecord(callback, bServer);

    /// <summary>Drops the recording.</summary>
    public static void CancelRecord() => ChatManager.instance.CancelRecord();

    /// <summary>Plays a voice message by its name, downloading it once into the cache unless the type is 3.</summary>
    public static void PlayRecord(string name) => ChatManager.instance.PlayRecord(name);
}
