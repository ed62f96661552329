namespace Tarvek.Client;

// The mask itself is declared with the navigation that reads it.
internal static partial class ObjectUtil
{
    public static int GetWalkableMask() => mask;

    public static void SetWalkableMask(int v) => mask = v;

    /// <summary>Adds one area, counted modulo 32.</summary>
    public static void AddWalkableMask(int layer) => mask |= 1 << (layer % 32);

    public static void RemWalkableMask(int layer) => mask &= ~(1 << (layer % 32));

    /// <summary>Adds the areas of a mask.</summary>
    public static void AddWalkableMasks(int layers) => mask |= layers;

    public static void RemWalkableMasks(int layers) => mask &= ~layers;
}
