/*
 * Plays sounds by name while the game's files are swapped underneath, to show which lookups are
 * remembered. The files and the enabled switch are static, so they are put back even when an
 * assertion fails.
 */
using Tarvek.Engine.Content;
using Tarvek.UI.Controls;

namespace Tarvek.UI.Tests.Controls;

public class ToolkitSoundTests : InterfaceTest
{
    [Fact]
    public void SoundsAreKeptUnderTheNamesThatCallersGiveAndOnlyWhenFound()
    {
        try
        {
            BuiltInAssets.Game = new FileSet().Add("Sounds/chime.wav", SoundFiles.Steady(0.5f, 10));
            Assert.Null(ToolkitSound.Play("knell"));
            Assert.NotNull(ToolkitSound.Play("Chime"));
            Assert.NotNull(ToolkitSound.Play("chime"));
            ToolkitSound.Enabled = false;
            Assert.Null(ToolkitSound.Play("chime"));
            ToolkitSound.Enabled = true;

            // The game no longer has the chime: the names it was played by still have it, no other spelling does.
            BuiltInAssets.Game = new FileSet().Add("Sounds/knell.wav", SoundFiles.Steady(0.5f, 10));
            Assert.NotNull(ToolkitSound.Play("Chime"));
            Assert.Null(ToolkitSound.Play("CHIME"));
            // This name failed at the start, so passing here shows that a miss is not remembered
            // and the files are searched again.
            Assert.NotNull(ToolkitSound.Play("knell"));
            Assert.Null(ToolkitSound.Play(""));
        }
        finally
        {
            (BuiltInAssets.Game, ToolkitSound.Enabled) = (null, true);
        }
    }
}
