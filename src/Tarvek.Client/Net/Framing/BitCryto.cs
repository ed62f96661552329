namespace Tarvek.Client.Net.Framing;

/// <summary>Scrambles bytes by adding the entries of a table to them in turn. It hides nothing from anyone who looks.</summary>
internal sealed class BitCryto(short[] table)
{
    private int position;

    public void Reset() => position = 0;

    public byte Encode(byte plain) => (byte)(plain + Next());

    public byte Decode(byte scrambled) => (byte)(scrambled - Next());

    private short Next()
    {
        var entry = table[position];
        position = (position + 1) % table.Length;
        return entry;
    }
}
