namespace Tarvek.Engine.Video;

/// <summary>A video that cannot be played: ffmpeg is missing, or the file holds no video.</summary>
public sealed class VideoException(string message) : Exception(message);
