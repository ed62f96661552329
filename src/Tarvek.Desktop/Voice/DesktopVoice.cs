using System.Text.Json;
using System.Text.Json.Nodes;
using Tarvek.Client.Device.Hosting;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Sound;
using Tarvek.Engine.Storage;

namespace Tarvek.Desktop.Voice;

/// <summary>
/// Records voice messages from a microphone into AMR files and plays them, as a phone's activity does. It recognises
/// no speech: asked for text, it answers that it has none.
/// </summary>
public sealed class DesktopVoice(IMicrophone microphone, string deviceId)
{
    // The answer to a stop that has no recording: every record type reads it as a failure.
    private const string NoRecording = "-1";

    private string recordType = "3";
    private (string Name, string Path)? recording;
    private AudioSource? speaker;

    private static string Folder => Path.Join(Application.PersistentPath, "voice");

    /// <summary>Takes the record type from the settings, and answers with the device's id.</summary>
    public void IMInit(string? param)
    {
        recordType = ReadType(param) ?? recordType;
        Host.Post($"IMInit${deviceId}");
    }

    public void StartRecord(string? name)
    {
        recording = null;
        if (!SafePath.TryJoin(Folder, name, out var path))
        {
            Log.Warning($"StartRecord - '{name}' names no file of voice messages");
            return;
        }
        if (microphone.Start())
            recording = (name!, path);
    }

    /// <summary>Writes the recording and answers with its fields, in the order its record type reads them.</summary>
    public void StopRecord()
    {
        var heard = recording is null ? [] : microphone.Stop();
        if (recording is not var (name, path) || heard.Length == 0)
        {
            recording = null;
            Host.Post($"StopRecord${NoRecording}");
            return;
        }

        recording = null;
        SafeFile.Write(path, AmrCodec.Encode(heard));
        var seconds = (heard.Length + AmrCodec.SampleRate - 1) / AmrCodec.SampleRate;
        Host.Post(
            recordType switch
            {
                "1" => $"StopRecord${path}#{seconds}#",
                "2" => $"StopRecord${path}#{NoRecording}#{seconds}",
                _ => $"StopRecord${name}#{seconds}#{path}",
            }
        );
    }

    public void CancelRecord()
    {
        if (recording is not null)
            microphone.Stop();
        recording = null;
    }

    /// <summary>Plays a recording by its local path, or by its name among the recordings made here.</summary>
    public void PlayRecord(string? nameOrPath)
    {
        var path =
            Path.IsPathRooted(nameOrPath) ? nameOrPath
            : SafePath.TryJoin(Folder, nameOrPath, out var made) ? made
            : null;
        try
        {
            var samples = AmrCodec.Decode(
                File.ReadAllBytes(path ?? throw new FileNotFoundException("It names no recording."))
            );
            var speech = new float[samples.Length];
            for (var index = 0; index < samples.Length; index++)
                speech[index] = samples[index] / 32768f;

            speaker = speaker.OrNull() ?? Speaker();
            speaker.Clip = AudioClip.FromSamples(speech, channels: 1, AmrCodec.SampleRate);
            speaker.Play();
        }
        catch (Exception failure) when (SafeFile.IsFileError(failure) || failure is InvalidDataException)
        {
            Log.Error($"PlayRecord - '{nameOrPath}' cannot be played: {failure.Message}");
        }
    }

    private static AudioSource Speaker()
    {
        var holder = new SceneObject("VoicePlayback");
        holder.SurviveSceneLoads();
        return holder.Add(new AudioSource { PlayOnEnable = false });
    }

    private static string? ReadType(string? param)
    {
        try
        {
            return param is null ? null : JsonNode.Parse(param)?["type"]?.ToJsonString().Trim('"');
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
