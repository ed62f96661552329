using Tarvek.Client.Scene.Effects;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>Turns every water reflection of the game off, freeing its textures, or on again.</summary>
    public static void EnableWaterReflection(bool enable) => WaterReflection.SetAllEnabled(enable);
}
