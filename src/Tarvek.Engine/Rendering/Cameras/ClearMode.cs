namespace Tarvek.Engine.Rendering.Cameras;

/// <summary>What a camera starts its picture from.</summary>
public enum ClearMode
{
    /// <summary>The sky, or the background colour when there is none.</summary>
    Sky = 1,
    Color = 2,

    /// <summary>What earlier cameras drew, with everything new in front of it.</summary>
    DepthOnly = 3,
}
