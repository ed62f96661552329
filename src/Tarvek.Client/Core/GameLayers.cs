namespace Tarvek.Client.Core;

/// <summary>The layers that mean something to the framework. A game may name the others as it likes.</summary>
internal static class GameLayers
{
    public const int Water = 4;
    public const int LocalPlayer = 8;
    public const int Effect = 11;

    /// <summary>Scenery that shows out to the medium distance.</summary>
    public const int MediumDistance = 16;

    /// <summary>No camera draws this layer.</summary>
    public const int Hidden = 20;

    public const int Ground = 21;
    public const int Wall = 22;
    public const int HeadUI = 26;
    public const int Grass = 27;

    /// <summary>Gives these layers their names, for content and scripts.</summary>
    public static void Define()
    {
        Layers.Define(Water, nameof(Water));
        Layers.Define(LocalPlayer, nameof(LocalPlayer));
        Layers.Define(Effect, nameof(Effect));
        Layers.Define(MediumDistance, nameof(MediumDistance));
        Layers.Define(Hidden, nameof(Hidden));
        Layers.Define(Ground, nameof(Ground));
        Layers.Define(Wall, nameof(Wall));
        Layers.Define(HeadUI, nameof(HeadUI));
        Layers.Define(Grass, nameof(Grass));
    }
}
