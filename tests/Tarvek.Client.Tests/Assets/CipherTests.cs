/*
 * Pins two ciphers to fixed results and checks that what they encrypt comes back unchanged.
 */
using Tarvek.Client.Assets.Ciphers;
using Tarvek.Engine.Content;

namespace Tarvek.Client.Tests.Assets;

public sealed class CipherTests : EngineTest
{
    [Fact]
    public void PasswordsTakeTheirKnownFormAndComeBack()
    {
        const string Encoded = "%C8%20%108%29%B6%04%A97%F4gbM%A3L%04%A4uj%B7%86hTb";
        var cipher = new DESAlgorithmNew();

        Assert.Equal(Encoded, cipher.EncodePwd("secret密码!", "tarvek"));
        Assert.Equal("secret密码!", cipher.DecodePwd(Encoded, "tarvek"));
        // Only the first eight characters of the key count.
        Assert.Equal(cipher.EncodePwd("a", "12345678"), cipher.EncodePwd("a", "12345678 and more"));
        Assert.Throws<FormatException>(() => cipher.DecodePwd("abc", "tarvek"));
        Assert.Throws<FormatException>(() => cipher.DecodePwd("abcdefg%F", "tarvek"));
    }

    [Fact]
    public void StandardDesTakesItsDefaultsFromTheGameAndLosesNoBytes()
    {
        BuiltInAssets.Game = new FileSet().Add("deskey.txt", "12345678\n");
        // Read while the game is still there to supply the default. Then the game is taken away,
        // and the cipher must manage with what it holds.
        var vector = DES.IV;
        DES.StringKey = "87654321";
        BuiltInAssets.Game = null;

        Assert.Equal("DFK/xww59r4=", DES.EncryptString("hello"));
        // These bytes are not valid UTF-8, so a detour through a string would lose them.
        Assert.Equal("0FPFmStEeak=", Convert.ToBase64String(DES.Encrypt([0xFF, 0x00, 0x80])));
        Assert.Equal("你好", DES.Decrypt(DES.Encrypt("你好", "otherkey"), "otherkey", vector));
    }
}
