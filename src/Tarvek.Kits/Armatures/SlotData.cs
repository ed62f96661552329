using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Kits.Armatures;

/// <summary>A picture carried by a bone. Slots are drawn in the order they are listed, the first at the back.</summary>
public sealed class SlotData
{
    [Authored]
    public string Name { get; set; } = "";

    [Authored]
    public string Bone { get; set; } = "";

    [Authored]
    public Texture? Image { get; set; }

    /// <summary>The point of the picture that lies on the bone, from 0 to 1.</summary>
    [Authored]
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>Where the pivot lies in the bone's space.</summary>
    [Authored]
    public Vector2 Offset { get; set; }

    [Authored]
    public float PixelsPerUnit { get; set; } = 100;

    [Authored]
    public Color Color { get; set; } = Color.White;
}
