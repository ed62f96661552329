namespace Tarvek.Engine.Video;

/// <summary>What a video file holds: the size and rate of its pictures, its length in seconds (0 when unknown) and whether it has sound.</summary>
internal readonly record struct VideoFormat(int Width, int Height, double FrameRate, double Duration, bool HasSound);
