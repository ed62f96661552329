using Tarvek.Engine.Video;

[assembly: ScriptType(
    typeof(VideoPlayer),
    nameof(VideoPlayer.Url),
    nameof(VideoPlayer.IsLooping),
    nameof(VideoPlayer.IsPlaying),
    nameof(VideoPlayer.IsPrepared),
    nameof(VideoPlayer.Texture),
    nameof(VideoPlayer.Play),
    nameof(VideoPlayer.Stop)
)]
