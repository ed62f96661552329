using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.Engine.Sound;

namespace Tarvek.Engine.Video;

/// <summary>
/// Plays a video file into a texture, in step with unscaled time, with its sound through the audio source on the same
/// object. What the file holds is asked on another thread, and pictures and sound are decoded while they play, on
/// threads of their own; both start with the video's clock. A video that cannot be played is logged once and leaves the
/// player stopped.
/// </summary>
public sealed class VideoPlayer : Component
{
    private Task<VideoFormat>? probing;
    private string path = "";
    private VideoStream? stream;
    private VideoSound? sound;
    private AudioClip? soundClip;
    private float startedAt;
    private int shownFrames;

    /// <summary>The path of the file.</summary>
    [Authored]
    public string Url { get; set; } = "";

    [Authored]
    public bool IsLooping { get; set; }

    /// <summary>Whether the video starts when the player is enabled.</summary>
    [Authored]
    public bool PlayOnCreate { get; set; }

    /// <summary>Whether time starts with the first picture rather than when the video is started.</summary>
    [Authored]
    public bool WaitForFirstFrame { get; set; } = true;

    /// <summary>The pictures; null until a video is opened. It keeps its size from one video to the next when it can.</summary>
    public ImageTexture? Texture { get; private set; }

    public bool IsPlaying { get; private set; }

    /// <summary>Whether a video is open and its first picture shown.</summary>
    public bool IsPrepared => stream is not null && shownFrames > 0;

    /// <summary>Raised when a video's texture is ready to be shown, before its first picture.</summary>
    public event Action<VideoPlayer>? Prepared;

    /// <summary>Starts the video at <see cref="Url"/>; it shows once the file has been looked into, a frame or a few later.</summary>
    public void Play()
    {
        Stop();
        var file = path = Url;
        probing = Task.Run(() => VideoStream.Probe(file));
        IsPlaying = true;
    }

    public void Stop()
    {
        (IsPlaying, probing) = (false, null);
        shownFrames = 0;
        CloseStreams();
        GetComponent<AudioSource>()?.Stop();
    }

    protected override void OnEnabled()
    {
        if (PlayOnCreate && !IsPlaying)
            Play();
    }

    protected override void OnDisabled() => Stop();

    protected internal override void Update()
    {
        if (IsPlaying && probing is { IsCompleted: true } probe)
            Opened(probe);
        if (!IsPlaying || stream is null)
            return;

        var due = shownFrames == 0 ? 1 : (int)((Time.Unscaled - startedAt) * stream.Format.FrameRate) + 1;
        while (shownFrames < due && stream.TakePicture() is { } picture)
        {
            if (shownFrames == 0)
                StartClock();
            Show(picture);
            stream.Recycle(picture);
            shownFrames++;
        }

        if (stream.HasEnded)
            Finish();
    }

    private void Opened(Task<VideoFormat> probe)
    {
        probing = null;
        if (probe.Exception?.InnerException is { } fault)
        {
            Log.Error($"The video '{path}' is not played: {fault.Message}");
            IsPlaying = false;
        }
        else
            Open(probe.Result);
    }

    /// <summary>Starts the pictures and the sound of the file; a new pass of a looping video keeps its format.</summary>
    private void Open(VideoFormat format)
    {
        stream = VideoStream.Open(path, format);
        if (format.HasSound && GetComponent<AudioSource>() is not null)
            (sound, soundClip) = VideoSound.Open(path, format.Duration);

        if (Texture is null || Texture.Width != format.Width || Texture.Height != format.Height)
            Texture = new ImageTexture(format.Width, format.Height) { Name = "Video" };
        (IsPlaying, shownFrames, startedAt) = (true, 0, Time.Unscaled);
        if (!WaitForFirstFrame)
            StartSound();
        Prepared?.Invoke(this);
    }

    /// <summary>The clock runs from the first picture, unless the video keeps time from when it was started.</summary>
    private void StartClock()
    {
        if (!WaitForFirstFrame)
            return;

        startedAt = Time.Unscaled;
        StartSound();
    }

    private void StartSound()
    {
        if (soundClip is null || GetComponent<AudioSource>() is not { } speaker)
            return;
        speaker.Clip = soundClip;
        speaker.Loop = false;
        speaker.Play();
    }

    private void Show(byte[] picture) => MemoryMarshal.Cast<byte, Color32>(picture).CopyTo(Texture!.Edit());

    private void Finish()
    {
        var (format, failure) = (stream!.Format, stream.Failure);
        if (shownFrames == 0)
        {
            // Whatever kept this pass from showing a picture would keep the next from it too.
            Log.Error($"The video '{path}' is not played: {failure ?? "it holds no video that can be played."}");
            Stop();
        }
        else if (IsLooping)
        {
            Stop();
            Open(format);
        }
        else
        {
            IsPlaying = false;
            CloseStreams();
        }
    }

    private void CloseStreams()
    {
        stream?.Dispose();
        sound?.Dispose();
        (stream, sound, soundClip) = (null, null, null);
    }
}
