using System.Runtime.InteropServices;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.Engine.Sound;

namespace Tarvek.Engine.Video;

/// <summary>
/// Plays a video file into a texture, in step with unscaled time, with its sound through the audio source on the same
/// object. A video that cannot be played is logged once and leaves the player stopped.
/// </summary>
public sealed class VideoPlayer : Component
{
    private VideoStream? stream;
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

    public void Play()
    {
        Stop();
        try
        {
            stream = VideoStream.Open(Url);
            StartSound(VideoStream.ReadSound(Url));
        }
        catch (VideoException fault)
        {
            Log.Error($"The video '{Url}' is not played: {fault.Message}");
            stream = null;
            return;
        }

        if (Texture is null || Texture.Width != stream.Width || Texture.Height != stream.Height)
            Texture = new ImageTexture(stream.Width, stream.Height) { Name = "Video" };
        (IsPlaying, shownFrames, startedAt) = (true, 0, Time.Unscaled);
        Prepared?.Invoke(this);
    }

    public void Stop()
    {
        IsPlaying = false;
        shownFrames = 0;
        stream?.Dispose();
        stream = null;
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
        if (!IsPlaying || stream is null)
            return;

        var due = shownFrames == 0 ? 1 : (int)((Time.Unscaled - startedAt) * stream.FrameRate) + 1;
        while (shownFrames < due && stream.TakePicture() is { } picture)
        {
            if (shownFrames == 0 && WaitForFirstFrame)
                startedAt = Time.Unscaled;
            Show(picture);
            stream.Recycle(picture);
            shownFrames++;
        }

        if (stream.HasEnded)
            Finish();
    }

    private void Show(byte[] picture) => MemoryMarshal.Cast<byte, Color32>(picture).CopyTo(Texture!.Edit());

    private void Finish()
    {
        if (IsLooping)
            Play();
        else
        {
            IsPlaying = false;
            stream?.Dispose();
            stream = null;
        }
    }

    private void StartSound(float[] samples)
    {
        if (samples.Length == 0 || GetComponent<AudioSource>() is not { } speaker)
            return;
        speaker.Clip = AudioClip.FromSamples(samples, VideoStream.Channels, VideoStream.SampleRate);
        speaker.Loop = false;
        speaker.Play();
    }
}
