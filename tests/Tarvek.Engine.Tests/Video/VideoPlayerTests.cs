/*
 * Plays generated clips through the engine and checks that picture, sound and failures behave as a
 * viewer would meet them. RampVideo has ffmpeg write a clip whose red level and sound level both
 * grow with time, so a value read back tells which moment of the clip it came from. The looping
 * tests drive a VideoPlayer by running engine frames, while the late-sound test reads VideoSound
 * directly at a mixer's pace. The last test needs no real clip, because it hides the tools from
 * the player by changing PATH.
 */
using System.Diagnostics;
using Tarvek.Engine.Sound;
using Tarvek.Engine.Video;

namespace Tarvek.Engine.Tests.Video;

public sealed class VideoPlayerTests : EngineTest
{
    /// <summary>
    /// In the one-second clip the last picture has red 9 * 20 = 180, which fits a byte. In the
    /// four-second clip only the sound is read.
    /// </summary>
    private const int PicturesASecond = 10;
    private const int RedStep = 20;

    [Fact]
    public void The_sound_keeps_to_the_pictures_through_every_pass_of_a_looping_video()
    {
        var holder = new SceneObject("Player");
        holder.AddComponent<AudioSource>().PlayOnEnable = false;
        var player = holder.AddComponent<VideoPlayer>();
        (player.Url, player.IsLooping) = (RampVideo(), true);
        player.Play();

        var (compared, passes, lastPicture) = (0, 1, 0.0);
        var clock = Stopwatch.StartNew();
        // Two and a half seconds of frames over a one-second clip leave room for a second pass
        // even after a slow start.
        for (var frame = 1; frame <= 2.5 / FrameTime; frame++)
        {
            RunFrames();
            // Played as a player would see it: in real time, so the decoders have theirs.
            while (clock.Elapsed.TotalSeconds < frame * FrameTime)
                Thread.Sleep(1);

            if (!player.IsPrepared)
                continue;
            // Turns red back into the time at which the picture starts: red 60 is picture 3, which
            // is 0.3 s. Rounding to a whole byte value removes the error of the 0 to 1 scale.
            var picture = MathF.Round(player.Texture!.GetPixel(0, 0).R * 255 / RedStep) / PicturesASecond;
            // Picture time falls only when the clip starts over, so each drop counts one more
            // pass.
            passes += picture < lastPicture ? 1 : 0;
            lastPicture = picture;

            // The sound is a ramp from 0 at a pass's start to 0.5 at its end; silence is a sound still on its way.
            if (Mixer.Unheard.IsEmpty || Mixer.Unheard[^1].X < 0.01f)
                continue;
            // The one-second clip's sound is t / 2, so doubling gives seconds: a sample of 0.25
            // was heard at 0.5 s.
            var heard = Mixer.Unheard[^1].X * 2;
            // A picture stands for its whole tenth of a second, so the sound may run ahead by that
            // long plus two frames, but hardly behind.
            Assert.InRange(heard - picture, -0.02, 1.0 / PicturesASecond + 2 * FrameTime);
            compared++;
        }

        Assert.True(passes >= 2, $"{passes} passes");
        // Without this the test would pass when the sound was never heard and nothing was
        // compared.
        Assert.True(compared > 60, $"the sound was heard at {compared} frames");
    }

    [Fact]
    public void A_looping_video_whose_file_has_gone_stops_with_one_error_rather_than_start_again_and_again()
    {
        var player = new SceneObject("Player").AddComponent<VideoPlayer>();
        (player.Url, player.IsLooping) = (RampVideo(), true);
        player.Play();
        RunUntil(() => player.IsPrepared);

        // The file goes only once the player is prepared, so the loss strikes a video that is
        // already playing.
        File.Delete(player.Url);
        RunUntil(() => !player.IsPlaying);
        // Gives a player that kept on restarting the frames in which to log a second error.
        RunFrames(3);

        var error = Assert.Single(TakeErrors());
        Assert.Contains("it holds no video that can be played.", error);
    }

    [Fact]
    public void Sound_that_comes_late_is_heard_from_where_the_clock_has_got_to()
    {
        // Over four seconds the ramp is t / 8, which is where the 8 in the expected value below
        // comes from.
        var (sound, _) = VideoSound.Open(RampVideo(seconds: 4), 4);
        var stretch = new Vector2[VideoSound.SampleRate / 100];
        var (handedOut, silent, heard) = (0, 0, 0);
        var clock = Stopwatch.StartNew();
        try
        {
            // The mixer's pace: the first stretch is asked for before the decoder can have started.
            for (var i = 0; heard < VideoSound.SampleRate / 10 && i < 300; i++)
            {
                // A read fills the whole stretch even when nothing is decoded yet; the gap comes
                // as zeros.
                Assert.Equal(stretch.Length, sound.Read(stretch));
                foreach (var frame in stretch)
                {
                    if (frame.X == 0)
                        silent++;
                    else
                    {
                        // Silent frames count in handedOut too, so late sound must skip what it
                        // missed: after 0.8 s handed out the next sample is near 0.1, not 0.
                        Assert.Equal(handedOut / (float)VideoSound.SampleRate / 8, frame.X, 1e-3f);
                        heard++;
                    }
                    handedOut++;
                }
                // Waits until real time has caught up with the sound handed out, so the decoder
                // gets no more time than a mixer would give it.
                while (clock.Elapsed.TotalSeconds < handedOut / (double)VideoSound.SampleRate)
                    Thread.Sleep(1);
            }
        }
        finally
        {
            sound.Dispose();
        }

        Assert.True(silent > 0 && heard >= VideoSound.SampleRate / 10, $"{silent} frames silent, {heard} heard");
    }

    [Fact]
    public void Without_ffmpeg_a_video_is_logged_once_and_the_game_goes_on()
    {
        var player = new SceneObject("Player").AddComponent<VideoPlayer>();
        player.Url = Path.Join(Scratch, "clip.mkv");
        File.WriteAllBytes(player.Url, [1, 2, 3]);

        var path = Environment.GetEnvironmentVariable("PATH");
        // PATH belongs to the whole process, so it is put back in the finally block; other tests
        // need it to find ffmpeg. The wait for the player to stop stays inside the try so that the
        // search happens while PATH is changed.
        Environment.SetEnvironmentVariable("PATH", Scratch);
        try
        {
            player.Play();
            RunUntil(() => !player.IsPlaying);
        }
        finally
        {
            Environment.SetEnvironmentVariable("PATH", path);
        }
        RunFrames(3);

        var error = Assert.Single(TakeErrors());
        Assert.Contains("Videos need ffprobe, which was not found.", error);
        Assert.False(player.IsPlaying);
        Assert.Null(player.Texture);
    }

    /// <summary>Pictures whose red grows by <see cref="RedStep"/> each, and sound that rises from 0 to 0.5 over the whole.</summary>
    private string RampVideo(int seconds = 1)
    {
        var path = Path.Join(Scratch, "ramp.mkv");
        // N is the picture's number, so picture 3 gets red 60, and both sound channels reach 0.5
        // at the clip's end. FFV1 and float PCM are lossless, which lets the tests compare the
        // values read back with the formulas.
        using var ffmpeg = Process.Start(
            new ProcessStartInfo(
                "ffmpeg",
                [
                    "-v",
                    "error",
                    "-f",
                    "lavfi",
                    "-i",
                    $"color=c=black:s=16x8:r={PicturesASecond},format=rgb24,geq=r='N*{RedStep}':g=0:b=0",
                    "-f",
                    "lavfi",
                    "-i",
                    $"aevalsrc='t/{2 * seconds}|t/{2 * seconds}':s=44100",
                    "-t",
                    $"{seconds}",
                    "-c:v",
                    "ffv1",
                    "-pix_fmt",
                    "bgr0",
                    "-c:a",
                    "pcm_f32le",
                    path,
                ]
            )
        )!;
        ffmpeg.WaitForExit();
        // A clip that could not be made fails here rather than later as a fault of the player.
        Assert.Equal(0, ffmpeg.ExitCode);
        return path;
    }
}
