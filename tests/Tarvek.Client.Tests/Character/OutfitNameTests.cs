/*
 * Pins down the text hash and the outfit names built from it, since pools are looked up by those
 * names.
 */
using Tarvek.Client.Character;

namespace Tarvek.Client.Tests.Character;

public sealed class OutfitNameTests
{
    [Theory]
    [InlineData("", 371857150)]
    [InlineData("abc", 1099313834)]
    public void TheHashIsTheOneThatStoredPoolsWereNamedWith(string text, int expected) =>
        Assert.Equal(expected, OutfitName.Hash(text));

    [Fact]
    public void AZeroEndsTheText() => Assert.Equal(OutfitName.Hash("ab"), OutfitName.Hash("ab\0cd"));

    /// <summary>
    /// Each part adds its resource, an underscore and its slot number with nothing between parts,
    /// as in body_0sword_5. The hash of that text follows the skeleton's name, so swapping two
    /// parts gives another name.
    /// </summary>
    [Fact]
    public void AnOutfitIsNamedByItsSkeletonAndItsPartsInOrder()
    {
        PartData body = new() { partRes = "body" },
            sword = new() { partRes = "sword", slot = EnumSkeletonNode.RightHand };

        Assert.Equal("hero371857150", OutfitName.Of("hero", []));
        Assert.Equal($"hero{OutfitName.Hash("body_0sword_5")}", OutfitName.Of("hero", [body, sword]));
        Assert.NotEqual(OutfitName.Of("hero", [body, sword]), OutfitName.Of("hero", [sword, body]));
    }
}
