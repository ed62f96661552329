namespace Tarvek.Client.Character;

/// <summary>The attach points of an avatar, by the numbers that scripts and templates use.</summary>
internal enum EnumSkeletonNode
{
    Root = 0,
    Head = 1,
    LeftArm = 2,
    RightArm = 3,
    LeftHand = 4,
    RightHand = 5,
    Chest = 6,
    LeftLeg = 7,
    RightLeg = 8,
    LeftWpBack = 9,
    RightWpBack = 10,

    /// <summary>No parent at all: the scene root.</summary>
    NoneParent = 11,
    MountFront = 12,
    MountBack = 13,
    Talisman = 14,
    Foyin = 15,
    Body = 16,

    /// <summary>The sockets component's own object.</summary>
    SRoot = 17,
    LeftPalm = 18,
    RightPalm = 19,
}
