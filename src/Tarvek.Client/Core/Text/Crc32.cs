/*
 * Folds bytes one at a time into a 32-bit remainder, using a table with an entry for each byte
 * value.
 */
namespace Tarvek.Client.Core.Text;

/// <summary>The common reflected CRC-32.</summary>
internal static class Crc32
{
    private const uint Polynomial = 0xEDB88320;

    private static readonly uint[] crcTable = [.. Enumerable.Range(0, 256).Select(TableEntry)];

    public static uint Of(ReadOnlySpan<byte> bytes)
    {
        var crc = uint.MaxValue;
        foreach (var next in bytes)
            crc = crcTable[(byte)(crc ^ next)] ^ (crc >> 8);
        return ~crc;
    }

    private static uint TableEntry(int index)
    {
        var entry = (uint)index;
        // Multiplying by the low bit applies the polynomial only when that bit is set.
        for (var bit = 0; bit < 8; bit++)
            entry = (entry >> 1) ^ ((entry & 1) * Polynomial);
        return entry;
    }
}
