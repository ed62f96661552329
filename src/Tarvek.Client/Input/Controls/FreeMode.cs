namespace Tarvek.Client.Input.Controls;

/// <summary>How a skill is aimed, as the scripts number it.</summary>
internal enum FreeMode
{
    /// <summary>Nothing is aimed; only the longest distance shows.</summary>
    Target = 0,
    SelfDirection = 1,
    SelfSector = 2,
    SelfArea = 3,

    /// <summary>The skill joystick aims the direction.</summary>
    SelectDirection = 4,

    /// <summary>The skill joystick aims the sector.</summary>
    SelectSector = 5,

    /// <summary>The skill joystick places the area.</summary>
    SelectArea = 6,
}
