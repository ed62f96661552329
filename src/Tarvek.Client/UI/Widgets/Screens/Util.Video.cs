using Tarvek.Client.Assets;
using Tarvek.Engine.Sound;
using Tarvek.Engine.Video;
using Tarvek.UI.Sprites;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>Plays the video file <paramref name="url"/> of the asset folders on the object, into the texture widget on its parent or below it.</summary>
    public static void PlayVideo(Transform? transform, string? url, bool isLooping)
    {
        if (transform is null)
            return;

        var player = transform.GetComponent<VideoPlayer>() ?? AddVideoPlayer(transform);
        player.IsLooping = isLooping;

        // The name comes from the scripts as it stands: videos may lie in sub-folders of either asset folder.
        var path = AssetManager.AssetPersistentPath + AssetManager.PrefixName + url;
        if (!File.Exists(path))
            path = AssetManager.AssetStreamingPath + AssetManager.PrefixName + url;

        if (player.IsPlaying || player.IsPrepared)
            player.Stop();
        player.Url = path;
        player.Play();
    }

    /// <summary>Stops the object's video.</summary>
    public static void StopVideo(Transform? transform)
    {
        if (transform?.GetComponent<VideoPlayer>() is { } player && (player.IsPlaying || player.IsPrepared))
            player.Stop();
    }

    private static VideoPlayer AddVideoPlayer(Transform transform)
    {
        var holder = transform.SceneObject;
        holder.GetOrAddComponent<AudioSource>().PlayOnEnable = false;
        var player = holder.AddComponent<VideoPlayer>();
        (player.PlayOnCreate, player.WaitForFirstFrame) = (false, true);

        var screen =
            transform.Parent?.GetComponent<UITexture>()
            ?? transform.GetComponentInChildren<UITexture>(includeInactive: true);
        if (screen is not null)
            player.Prepared += shown =>
            {
                if (screen.IsAlive())
                    screen.Texture = shown.Texture;
            };
        return player;
    }
}
