namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    /// <summary>The areas of the navigation mesh that characters of this scene may walk: bit n opens area n.</summary>
    public static int mask = 1;
}
