namespace Tarvek.Client.Assets.Ciphers;

/// <summary>The array and bit helpers of <see cref="DESAlgorithmNew"/>.</summary>
internal static class DesCopy
{
    /// <exception cref="ArgumentException">An array is missing, or a range does not fit.</exception>
    public static void Copy<T>(T[] src, int srcIndex, T[] dst, int dstIndex, int count) =>
        Array.Copy(src, srcIndex, dst, dstIndex, count);

    /// <summary>Shifts right, filling with zeros.</summary>
    public static int MoveByte(int value, int pos) => value >>> pos;
}
