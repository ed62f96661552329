namespace Tarvek.Client.Navigation.Flight;

/// <summary>The baked flight grid of a scene: its box, its cell size, the preferred flight height and every blocked cell.</summary>
public sealed class GridDataAsset : Asset
{
    [Authored]
    public float centerX { get; set; }

    [Authored]
    public float centerY { get; set; }

    [Authored]
    public float centerZ { get; set; }

    [Authored]
    public float sizeX { get; set; }

    [Authored]
    public float sizeY { get; set; }

    [Authored]
    public float sizeZ { get; set; }

    /// <summary>The world height at which flights prefer to travel; 0 for none.</summary>
    [Authored]
    public float flyHeight { get; set; }

    /// <summary>Edge length of a cell in world units.</summary>
    [Authored]
    public float gridSize { get; set; }

    /// <summary>The x of each blocked cell; <see cref="yArray"/> and <see cref="zArray"/> hold its y and z at the same place.</summary>
    [Authored]
    public short[] xArray { get; set; } = [];

    [Authored]
    public short[] yArray { get; set; } = [];

    [Authored]
    public short[] zArray { get; set; } = [];
}
