/*
 * Answers requests that come in by name, and posts each reply to the host as a name, a dollar sign
 * and a payload. Call is the way in: it answers questions about the device at once, hands
 * recording and playback to a single DesktopVoice, and opens a file dialog for pictures. What a
 * dialog yields arrives later, through a callback, after the request has returned. The stored
 * device id goes into both the version answer and the voice answers.
 */
using System.Net;
using System.Net.NetworkInformation;
using System.Net.Sockets;
using Tarvek.Client.Device.Hosting;
using Tarvek.Client.Device.Photos;
using Tarvek.Desktop.Voice;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Storage;
using static SDL.SDL3;

namespace Tarvek.Desktop.Hosting;

/// <summary>Stands where a phone's activity would, and answers with what a desktop has.</summary>
public sealed class DesktopActivity(string appVersion, IDialogs dialogs, IMicrophone microphone) : IHostActivity
{
    private const string DeviceIdKey = "DesktopDeviceId";

    private DesktopVoice? voice;

    /// <summary>A random id of this installation, which says nothing about the machine.</summary>
    public string DeviceUniqueIdentifier => DeviceId;

    /// <summary>
    /// Made on first use and then kept, because it holds the record type and the recording under
    /// way from one call to the next.
    /// </summary>
    private DesktopVoice Voice => voice ??= new DesktopVoice(microphone, DeviceId);

    private static string DeviceId
    {
        get
        {
            // The id is drawn once and stored, so later reads find the same one. Its 32
            // hexadecimal digits cannot contain the '#' that parts the fields of an answer.
            if (!Settings.Has(DeviceIdKey))
                Settings.SetString(DeviceIdKey, Guid.NewGuid().ToString("N"));
            return Settings.GetString(DeviceIdKey);
        }
    }

    /// <summary>
    /// Takes the first IPv4 address that is not loopback, in the order the system lists its
    /// adapters, and falls back to the loopback address when there is none.
    /// </summary>
    private static IPAddress LocalAddress =>
        NetworkInterface
            .GetAllNetworkInterfaces()
            .SelectMany(adapter => adapter.GetIPProperties().UnicastAddresses)
            .Select(unicast => unicast.Address)
            .FirstOrDefault(
                address => address.AddressFamily == AddressFamily.InterNetwork && !IPAddress.IsLoopback(address),
                IPAddress.Loopback
            );

    /// <summary>The charge in percent; 100 on a machine without a battery.</summary>
    private static unsafe int Battery
    {
        get
        {
            // SDL reports -1 when it cannot tell the charge, so an unknown charge becomes 100
            // while an empty battery stays 0.
            var percent = -1;
            SDL_GetPowerInfo(null, &percent);
            return percent < 0 ? 100 : percent;
        }
    }

    public void Call(string method, string? argument = null)
    {
        switch (method)
        {
            case "GetVersion":
                Answer($"{appVersion}#{DeviceId}#0#0#{LocalAddress}");
                break;
            case "GetBattery":
                Answer($"{Battery}");
                break;
            case "GetNotchSize":
                Answer("0#0");
                break;
            case "IMInit":
                Voice.IMInit(argument);
                break;
            case "StartRecord":
                Voice.StartRecord(argument);
                break;
            case "StopRecord":
                Voice.StopRecord();
                break;
            case "CancelRecord":
                Voice.CancelRecord();
                break;
            case "PlayRecord":
                Voice.PlayRecord(argument);
                break;
            // The reply to these two comes under ShowPhoto or CancelShowPhoto, not under the
            // request's own name.
            case "TakePhotoChoose" or "TakePickChoose":
                ChoosePicture();
                break;
            case "CopyToClipboard":
                Clipboard.Text = argument ?? "";
                break;
            default:
                Log.Info($"The desktop has nothing to do for {method}.");
                break;
        }

        // The reply repeats the request's name: GetBattery at 80 percent posts "GetBattery$80".
        void Answer(string payload) => Host.Post($"{method}${payload}");
    }

    /// <summary>The program's private memory, in megabytes.</summary>
    public float GetMemory()
    {
        using var program = System.Diagnostics.Process.GetCurrentProcess();
        return program.PrivateMemorySize64 / (1024f * 1024f);
    }

    public void GetOpenFileName(OpenFileName dialog, Action<bool> closed)
    {
        // The filter holds names and patterns parted by null characters. "Images\0*.png\0" splits
        // into "Images", "*.png" and "", of which the first two are used; text without a null
        // character gives no pair and falls back to "*".
        var (kind, patterns) = dialog.filter.Split('\0') is [var name, var pattern, ..] ? (name, pattern) : ("", "*");
        dialogs.ChooseFile(
            dialog.title,
            kind,
            patterns,
            dialog.initialDir,
            path =>
            {
                // The path is stored before the callback runs, so that the callback can read it
                // from the dialog. Without a choice the old value stays.
                if (path is not null)
                    dialog.file = path;
                closed(path is not null);
            }
        );
    }

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Error($"{address.Scheme} addresses cannot be opened here: {SDL_GetError()}");
    }

    /// <summary>Answers as a phone's album would: with the file's bytes in base64, whatever they hold.</summary>
    private void ChoosePicture() =>
        dialogs.ChooseFile(
            "Choose a picture",
            "Pictures",
            "*.jpg;*.png",
            Application.DataPath,
            path =>
            {
                // A closed dialog and an unreadable file end in the same cancel answer, so the
                // request gets a reply either way. An empty file still counts as a picture, with
                // nothing after the dollar sign.
                if (path is not null && ReadPicked(path) is { } bytes)
                    Host.Post($"ShowPhoto${Convert.ToBase64String(bytes)}");
                else
                    Host.Post("CancelShowPhoto$");
            }
        );

    private static byte[]? ReadPicked(string path)
    {
        try
        {
            return File.ReadAllBytes(path);
        }
        catch (Exception unreadable) when (SafeFile.IsFileError(unreadable))
        {
            Log.Warning($"'{path}' cannot be read: {unreadable.Message}");
            return null;
        }
    }
}
