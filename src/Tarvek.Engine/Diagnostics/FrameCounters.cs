namespace Tarvek.Engine.Diagnostics;

/// <summary>How much work a frame did.</summary>
public record struct FrameCounters
{
    /// <summary>The frame in progress; whoever does the work adds to it.</summary>
    public static FrameCounters Current;

    public int DrawCalls;
    public int Triangles;

    /// <summary>Meshes and textures sent to the graphics device.</summary>
    public int Uploads;

    /// <summary>Widgets whose geometry was filled again.</summary>
    public int UIRebuilds;

    /// <summary>The last finished frame.</summary>
    public static FrameCounters Last { get; private set; }

    internal static void EndFrame() => (Last, Current) = (Current, default);
}
