namespace Tarvek.Client.Character;

/// <summary>
/// The name under which a dressed outfit is pooled: the skeleton's asset and a 32-bit hash of the parts' codes in order.
/// The hash is the one that stored pools were named with, so it must not change.
/// </summary>
internal static class OutfitName
{
    private const uint Seed = 5381;
    private const uint Mix = 1566083941;

    public static string Of(string skeletonRes, IEnumerable<PartData> parts) =>
        skeletonRes + Hash(string.Concat(parts.Select(part => part.GetCode())));

    /// <summary>Two interleaved multiply-and-xor sums over the text's UTF-16 units, joined at the end.</summary>
    public static int Hash(string text)
    {
        uint first = Seed,
            second = Seed;
        for (var i = 0; i < text.Length && text[i] != '\0'; i += 2)
        {
            first = (first * 33) ^ text[i];
            if (i + 1 >= text.Length || text[i + 1] == '\0')
                break;
            second = (second * 33) ^ text[i + 1];
        }
        return unchecked((int)(first + second * Mix));
    }
}
