namespace Tarvek.UI.Sprites;

/// <summary>The base of every picture: it spreads a rectangle of a texture over the widget in one of several ways.</summary>
public abstract partial class UIBasicSprite : UIWidget
{
    private Type mType;
    private FillDirection mFillDirection = FillDirection.Radial360;
    private float mFillAmount = 1;
    private bool mInvert;
    private Flip mFlip;
    private bool mApplyGradient;
    private Color mGradientTop = Color.White;
    private Color mGradientBottom = new(0.7f, 0.7f, 0.7f);
    private Rect mInnerUV;
    private Rect mOuterUV;

    /// <summary>Content stores these numbers.</summary>
    public enum Type
    {
        Simple = 0,

        /// <summary>The border keeps its size while the rest stretches.</summary>
        Sliced = 1,
        Tiled = 2,

        /// <summary>Shows a share of the picture, as a bar or a pie.</summary>
        Filled = 3,

        /// <summary>The picture is the left half, and is mirrored to make the right.</summary>
        MirroredSimple = 4,
        MirroredSliced = 5,

        /// <summary>The picture is the top left quarter.</summary>
        MirroredCrossSimple = 6,

        /// <summary>The picture is the bottom half.</summary>
        VerticalMirroredSimple = 7,

        /// <summary>Sliced, with each section stretched, tiled or left out.</summary>
        Advanced = 8,
        MirroredCrossSliced = 9,

        /// <summary>Sliced, and surrounded to beyond the screen by the colour of the picture's bottom left corner.</summary>
        HoleSliced = 10,
    }

    public enum FillDirection
    {
        Horizontal,
        Vertical,
        Radial90,
        Radial180,
        Radial360,
    }

    public enum AdvancedType
    {
        Invisible,
        Sliced,
        Tiled,
    }

    public enum Flip
    {
        Nothing,
        Horizontally,
        Vertically,
        Both,
    }

    /// <summary>How the picture is spread over the widget.</summary>
    [Authored]
    public virtual Type type
    {
        get => mType;
        set => Change(ref mType, value);
    }

    /// <summary>Which way the picture is mirrored.</summary>
    [Authored]
    public Flip flip
    {
        get => mFlip;
        set => Change(ref mFlip, value);
    }

    /// <summary>The shape in which a filled sprite grows.</summary>
    [Authored]
    public FillDirection fillDirection
    {
        get => mFillDirection;
        set => Change(ref mFillDirection, value);
    }

    /// <summary>The share of a filled sprite that shows, 0..1.</summary>
    [Authored]
    public float fillAmount
    {
        get => mFillAmount;
        set => Change(ref mFillAmount, value > 0 ? MathF.Min(value, 1) : 0);
    }

    /// <summary>Whether a filled sprite fills from the other end.</summary>
    [Authored]
    public bool invert
    {
        get => mInvert;
        set => Change(ref mInvert, value);
    }

    /// <summary>Whether the picture is shaded from the bottom colour to the top one.</summary>
    [Authored]
    public bool ApplyGradient
    {
        get => mApplyGradient;
        set => Change(ref mApplyGradient, value);
    }

    /// <summary>The gradient's colour at the top.</summary>
    [Authored]
    public Color GradientTop
    {
        get => mGradientTop;
        set => Change(ref mGradientTop, value);
    }

    /// <summary>The gradient's colour at the bottom.</summary>
    [Authored]
    public Color GradientBottom
    {
        get => mGradientBottom;
        set => Change(ref mGradientBottom, value);
    }

    /// <summary>How an advanced sprite draws its middle. Every sliced type leaves an invisible one out.</summary>
    [Authored]
    public AdvancedType centerType
    {
        get;
        set => Change(ref field, value);
    } = AdvancedType.Sliced;

    /// <summary>How an advanced sprite draws its left edge.</summary>
    [Authored]
    public AdvancedType leftType
    {
        get;
        set => Change(ref field, value);
    } = AdvancedType.Sliced;

    /// <summary>How an advanced sprite draws its right edge.</summary>
    [Authored]
    public AdvancedType rightType
    {
        get;
        set => Change(ref field, value);
    } = AdvancedType.Sliced;

    /// <summary>How an advanced sprite draws its bottom edge.</summary>
    [Authored]
    public AdvancedType bottomType
    {
        get;
        set => Change(ref field, value);
    } = AdvancedType.Sliced;

    /// <summary>How an advanced sprite draws its top edge.</summary>
    [Authored]
    public AdvancedType topType
    {
        get;
        set => Change(ref field, value);
    } = AdvancedType.Sliced;

    /// <summary>A sliced sprite is at least as wide as its borders, rounded up to an even number.</summary>
    public override int minWidth => Math.Max(base.minWidth, IsSliced ? RoundUpToEven(DrawnBorder.Total.X) : 0);

    /// <summary>A sliced sprite is at least as high as its borders, rounded up to an even number.</summary>
    public override int minHeight => Math.Max(base.minHeight, IsSliced ? RoundUpToEven(DrawnBorder.Total.Y) : 0);

    /// <summary>Whether any side of the picture has a border.</summary>
    public bool hasBorder => !Border.IsZero;

    /// <summary>Whether the texture's colours are already multiplied by its alpha.</summary>
    public virtual bool premultipliedAlpha => false;

    /// <summary>Interface units to a pixel of the texture.</summary>
    public virtual float pixelSize => 1;

    /// <summary>The transparent margins that were trimmed off the picture, in its pixels.</summary>
    public virtual Insets padding => default;

    /// <summary>The texture coordinates of the bottom left and top right corners at the last fill, as (x0, y0, x1, y1).</summary>
    public Vector4 drawingUVs => new(UVFrom, UVTo.X, UVTo.Y);

    /// <summary>The colour with the final alpha, premultiplied if the texture is.</summary>
    public Color drawingColor
    {
        get
        {
            var color = Color with { A = FinalAlpha };
            return premultipliedAlpha ? (color * color.A) with { A = color.A } : color;
        }
    }

    /// <summary>The area less the padding, squeezed into the draw region as far as the borders allow.</summary>
    public override Rect DrawingRect
    {
        get
        {
            var area = type == Type.Tiled ? LocalRect : Margins.Shrink(LocalRect);
            var frame = IsSliced ? Vector2.Min(DrawnBorder.Total, area.Size) : Vector2.Zero;
            var (from, size) = (
                area.Min + DrawRegion.Min * (area.Size - frame),
                frame + DrawRegion.Size * (area.Size - frame)
            );
            return new Rect(from.X, from.Y, size.X, size.Y);
        }
    }

    /// <summary>The size of the picture in its pixels, with its padding; zero when there is none.</summary>
    protected abstract Vector2 PictureSize { get; }

    private bool IsSliced =>
        type is Type.Sliced or Type.Advanced or Type.MirroredSliced or Type.MirroredCrossSliced or Type.HoleSliced;

    private bool FlipsX => mFlip is Flip.Horizontally or Flip.Both;

    private bool FlipsY => mFlip is Flip.Vertically or Flip.Both;

    private Insets DrawnBorder => Border * pixelSize;

    private Vector2 UVFrom => new(FlipsX ? mOuterUV.XMax : mOuterUV.X, FlipsY ? mOuterUV.YMax : mOuterUV.Y);

    private Vector2 UVTo => new(FlipsX ? mOuterUV.X : mOuterUV.XMax, FlipsY ? mOuterUV.Y : mOuterUV.YMax);

    /// <summary>The padding in the widget's units: it stretches with the picture, unless that is sliced.</summary>
    private Insets Margins
    {
        get
        {
            if (padding.IsZero)
                return default;

            var (left, bottom, right, top) = padding.Mirrored(FlipsX, FlipsY);
            var scale = IsSliced ? new Vector2(pixelSize) : Size / PictureSize;
            return new Insets(left * scale.X, bottom * scale.Y, right * scale.X, top * scale.Y);
        }
    }

    /// <summary>A picture that is not meant to stretch also takes its natural size.</summary>
    public override void MakePixelPerfect()
    {
        base.MakePixelPerfect();
        if (type == Type.Tiled || (IsSliced && hasBorder) || PictureSize == Vector2.Zero)
            return;

        var copies = type switch
        {
            Type.MirroredSimple or Type.MirroredSliced => new Vector2(2, 1),
            Type.VerticalMirroredSimple => new Vector2(1, 2),
            Type.MirroredCrossSimple or Type.MirroredCrossSliced => new Vector2(2),
            _ => Vector2.One,
        };
        var size = PictureSize * pixelSize * copies;
        Resize(Scalar.RoundToInt(size.X), Scalar.RoundToInt(size.Y));
    }

    private static int RoundUpToEven(float length) => (Scalar.RoundToInt(length) + 1) & ~1;
}
