using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Kits.ScreenFilters;

/// <summary>Redraws the picture as pencil strokes on paper: outlines in the pencil colour, the rest fading to the back colour.</summary>
public sealed class ScreenFilterDrawingPaper : ScreenFilter
{
    private static readonly PropertyId pencilColor = "_PencilColor";
    private static readonly PropertyId backColor = "_BackColor";
    private static readonly PropertyId stroke = "_Stroke";
    private static readonly PropertyId paper = "_Paper";

    [Authored]
    public Color PencilColor { get; set; } = Color.Black;

    /// <summary>The stroke's width as a share of the picture's width.</summary>
    [Authored]
    public float PencilSize { get; set; } = 0.0005f;

    /// <summary>How strong an edge must be to be drawn; higher draws fewer strokes.</summary>
    [Authored]
    public float PencilCorrection { get; set; } = 1;

    /// <summary>How dark the strokes are.</summary>
    [Authored]
    public float Intensity { get; set; } = 1;

    /// <summary>How fast the strokes tremble, as a hand would; 0 holds them still.</summary>
    [Authored]
    public float AnimationSpeed { get; set; } = 1;

    /// <summary>How much the corners darken.</summary>
    [Authored]
    public float CornerLoss { get; set; } = 0.35f;

    /// <summary>How far the paper between the strokes fades to the back colour.</summary>
    [Authored]
    public float FadePaperToBackColor { get; set; } = 0.2f;

    /// <summary>The share of the drawing over the unfiltered picture: 0 shows the picture, 1 only the drawing.</summary>
    [Authored]
    public float FadeWithOriginal { get; set; } = 1;

    [Authored]
    public Color BackColor { get; set; } = Color.White;

    protected override string ShaderName => "Hidden/Screen Filters/Drawing Paper";

    protected override bool IsIdle => FadeWithOriginal <= 0;

    private float aspect = 1;

    public override void Apply(RenderTexture source, RenderTexture destination)
    {
        aspect = (float)source.Width / source.Height;
        base.Apply(source, destination);
    }

    protected override void SetProperties(Material material)
    {
        material.SetColor(pencilColor, PencilColor);
        material.SetColor(backColor, BackColor);
        var width = Math.Max(PencilSize, 0.0005f);
        material.SetVector(stroke, new Vector4(width, width * aspect, PencilCorrection, Intensity));
        var wobble = AnimationSpeed * Time.Now;
        material.SetVector(
            paper,
            new Vector4(CornerLoss, FadePaperToBackColor, Scalar.Clamp01(FadeWithOriginal), wobble)
        );
    }
}
