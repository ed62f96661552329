using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Text.Fonts;
using Tarvek.UI.Text.Typesetting;

namespace Tarvek.UI.Text;

public partial class UILabel
{
    private static readonly HashSet<UILabel> running = [];

    /// <summary>The <see cref="GlyphAtlas.Version"/> that no running label's quads are older than.</summary>
    private static int printedAtlasVersion;

    // On a screen of another size every glyph is needed in another size too.
    static UILabel() => Screen.Resized += GlyphAtlas.Reset;

    public enum Effect
    {
        None = 0,
        Shadow = 1,
        Outline = 2,

        /// <summary>A rounder outline, of eight copies instead of four.</summary>
        Outline8 = 3,

        /// <summary>Colours the text by position, for a material that makes a glow of it.</summary>
        Glow = 4,
    }

    [Authored]
    public Effect EffectStyle
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Color EffectColor
    {
        get;
        set => Change(ref field, value);
    } = Color.Black;

    /// <summary>How far right and down a shadow falls, and how wide an outline is.</summary>
    [Authored]
    public Vector2 EffectDistance
    {
        get;
        set => Change(ref field, value);
    } = Vector2.One;

    /// <summary>Whether each line is shaded from <see cref="GradientTop"/> to <see cref="GradientBottom"/>.</summary>
    [Authored]
    public bool ApplyGradient
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Color GradientTop
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    [Authored]
    public Color GradientBottom
    {
        get;
        set => Change(ref field, value);
    } = Color.Grey;

    public override Texture? MainTexture => ActiveFont.Texture;

    /// <summary>Gives the opacity of the character at an index of the text, for effects that reveal it.</summary>
    internal Func<int, float>? Reveal
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>
    /// Finds the first corner of the first quad that prints each of the characters at rising indexes of the text, in the
    /// label's space, as last filled: of the text itself, not of its shadow or outline. A character without a quad gets
    /// null. One pass serves them all, so a text full of pictures costs no more than its length.
    /// </summary>
    protected void FindQuadCorners(ReadOnlySpan<int> indexes, Span<Vector3?> corners)
    {
        var quads = 0;
        foreach (var character in Layout.Characters)
            quads += character.QuadCount;

        // Effects go first and the text itself last, so the text's quads are the last of them.
        var start = Geometry.VertexCount - 4 * quads;
        var (next, quad) = (0, 0);
        corners[..indexes.Length].Clear();
        foreach (var character in Layout.Characters)
        {
            while (next < indexes.Length && indexes[next] < character.Index)
                next++;
            if (next < indexes.Length && indexes[next] == character.Index && character.QuadCount > 0 && start >= 0)
                corners[next] = Geometry.Positions[start + 4 * quad];
            quad += character.QuadCount;
        }
    }

    /// <summary>Has a dynamic font draw these characters now, so that showing them later costs less.</summary>
    public void RequestCharacters(string text)
    {
        if (ActiveFont is not DynamicFont font)
            return;

        var density = PixelGrid.Under(this).Density;
        foreach (var rune in text.EnumerateRunes())
            font.Prepare(rune.Value, FontSize, density);
    }

    /// <summary>Has all labels filled again if the glyph atlas has changed under their quads, and tells whether it has.</summary>
    internal static bool FollowGlyphAtlas()
    {
        if (printedAtlasVersion == GlyphAtlas.Version)
            return false;

        printedAtlasVersion = GlyphAtlas.Version;
        foreach (var label in running)
            label.MarkChanged();
        return true;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        running.Add(this);
        TakeTextSize();
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        running.Remove(this);
    }

    protected override void OnFill(WidgetGeometry geometry)
    {
        var quads = 0;
        foreach (var character in Layout.Characters)
            quads += character.QuadCount;
        geometry.Reserve(4 * quads * (1 + TextEffects.CopyCount(EffectStyle)));

        var grid = PixelGrid.Under(this);
        new TextPrinter(geometry, Block, grid)
        {
            Color = Color with { A = 1 },
            Alpha = FinalAlpha,
            Shading = ApplyGradient ? (GradientBottom, GradientTop) : (Color.White, Color.White),
            TurnsWestern = mVerticalDisplay,
            Reveal = Reveal,
        }.Print();

        var distance = new Vector2(grid.SnapLength(EffectDistance.X), grid.SnapLength(EffectDistance.Y));
        TextEffects.Apply(geometry, EffectStyle, EffectColor, distance);
    }
}
