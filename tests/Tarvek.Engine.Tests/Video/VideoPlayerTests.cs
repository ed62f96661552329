using Tarvek.Engine.Video;

namespace Tarvek.Engine.Tests.Video;

public sealed class VideoPlayerTests : EngineTest
{
    [Fact]
    public void Without_ffmpeg_a_video_is_logged_once_and_the_game_goes_on()
    {
        var player = new SceneObject("Player").AddComponent<VideoPlayer>();
        player.Url = Path.Join(Scratch, "clip.mkv");
        File.WriteAllBytes(player.Url, [1, 2, 3]);

        var path = Environment.GetEnvironmentVariable("PATH");
        Environment.SetEnvironmentVariable("PATH", Scratch);
        try
        {
            player.Play();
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
}
