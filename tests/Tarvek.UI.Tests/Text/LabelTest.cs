/*
 * Gives label tests one label under a fresh root, set in a font whose widths can be worked out by
 * hand. BlockFont answers the layout's questions with fixed shares of the font size, so no font
 * file affects the results.
 */
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Text;
using Tarvek.UI.Text.Fonts;

namespace Tarvek.UI.Tests.Text;

/// <summary>A test of labels in type that is easy to count in: western letters are 10 wide, eastern ones 20, lines 20 high.</summary>
public abstract class LabelTest : EngineTest
{
    protected LabelTest()
    {
        var root = new SceneObject("Root").AddComponent<UIRoot>();
        Label = new SceneObject("Label", root.Transform).Add(
            new UILabel
            {
                Font = new BlockFont(),
                Pivot = Pivot.TopLeft,
                Overflow = LabelOverflow.ResizeHeight,
            }
        );
    }

    protected UILabel Label { get; }

    private sealed class BlockFont : Font
    {
        internal override Texture Texture => ImageTexture.White;

        internal override float Ascent => 0.8f;

        internal override Vector2? SolidUV => Vector2.Zero;

        /// <summary>
        /// Shares of the font size: at 20, code points below 0x3000 are 10 wide and the others 20.
        /// </summary>
        private protected override float WidthOf(int codepoint) => codepoint < 0x3000 ? 0.5f : 1;

        /// <summary>
        /// Each glyph is a solid block as wide as its advance and, at size 20, 16 high.
        /// </summary>
        private protected override Glyph? GlyphOf(int codepoint, Vector2 pen, int size, in PixelGrid grid) =>
            new Glyph(new Rect(pen.X, pen.Y, WidthOf(codepoint) * size, Ascent * size), Rect.Unit);
    }
}
