/*
 * Reads version lists and writes them back, to show what the parser keeps, tidies or refuses.
 */
using Tarvek.Client.Assets.Versions;

namespace Tarvek.Client.Tests.Assets;

public sealed class VersionListTests
{
    /// <summary>
    /// An entry needs four fields: with three it is dropped, a fifth is cut off, and a repeated
    /// name keeps the last entry.
    /// </summary>
    [Theory]
    [InlineData("1#2#", "1#2#")]
    [InlineData("1#2#a&3&40&1#\nb/c&5&60&2#", "1#2#a&3&40&1#\nb/c&5&60&2#")]
    [InlineData("1#2#short&1&2#\n long& +7 &8&-9&extra #", "1#2#long&7&8&-9#")]
    [InlineData("1#2#a&1&1&1#a&2&2&2", "1#2#a&2&2&2#")]
    [InlineData("no list", null)]
    public void AListIsReadAndWrittenBack(string text, string? written)
    {
        var list = new AssetsXml();
        Assert.Equal(written, list.Parse(text) ? list.ToString() : null);
    }

    [Fact]
    public void AMalformedNumberIsAnError() =>
        Assert.Throws<FormatException>(() => new AssetsXml().Parse("1#2#a&x&1&1#"));
}
