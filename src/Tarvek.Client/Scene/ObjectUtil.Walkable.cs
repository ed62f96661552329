namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    /// <summary>The navigation areas that agents may walk on, a bit for each; agents made from now on start with it.</summary>
    public static int mask = 1;

    public static int GetWalkableMask() => mask;

    public static void SetWalkableMask(int v) => mask = v;

    /// <summary>Adds one area, counted modulo 32.</summary>
    public static void AddWalkableMask(int layer) => mask |= 1 << (layer % 32);

    public static void RemWalkableMask(int layer) => mask &= ~(1 << (layer % 32));

    /// <summary>Adds the areas of a mask.</summary>
    public static void AddWalkableMasks(int layers) => mask |= layers;

    public static void RemWalkableMasks(int layers) => mask &= ~layers;
}
