using Tarvek.Engine.Input;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Events;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.Scene.Effects;

/// <summary>
/// A scratch-off card: a finger dragged over the texture widget erases its alpha along the stroke, and what is left
/// can be read. The card keeps a copy of the picture as first loaded, to start afresh from.
/// </summary>
internal sealed class ChangeTexturePixel : Component
{
    /// <summary>The coverage of a card that nobody has scratched, on its own scale.</summary>
    public const float Untouched = 100;

    private const float LeastMove = 2;

    public UITexture? mUITex;
    public ImageTexture? MyTex;

    [Authored]
    public int Radius = 10;

    public int Dis = 20;
    public Vector2 lastPos;
    public bool startDraw;
    public Vector2 penultPos;
    public bool twoPoints;
    public Color32[]? oldColors;

    /// <summary>Kept for scenes; no step reads it.</summary>
    [Authored]
    public Color Col;

    public float oldPre = Untouched;
    public bool isBrush;

    private readonly List<Vector2> dabs = [];

    /// <summary>Shows the picture as first loaded again, and forgets every stroke.</summary>
    public void OnInit()
    {
        Dis = Radius;
        mUITex = GetComponent<UITexture>();
        if (mUITex?.Texture is not ImageTexture shown)
            return;

        oldColors ??= shown.Pixels.ToArray();
        MyTex = new ImageTexture(shown.Width, shown.Height) { Filter = shown.Filter, Wrap = shown.Wrap };
        oldColors.CopyTo(MyTex.Edit());
        mUITex.Texture = MyTex;
        // A fresh card must read as untouched, not as whatever the last reading of the old one was.
        (oldPre, isBrush) = (Untouched, false);
    }

    /// <summary>The mean alpha of the card from 0 to 1, or 100 while nothing has been scratched.</summary>
    public float GetPixelPercent()
    {
        if (!isBrush || MyTex is null)
            return oldPre;

        var sum = 0L;
        foreach (var pixel in MyTex.Pixels)
            sum += pixel.A;
        oldPre = sum / (255f * Math.Max(MyTex.Pixels.Length, 1));
        isBrush = false;
        return oldPre;
    }

    /// <summary>A curve from <paramref name="mid"/> to <paramref name="end"/> whose control point is <paramref name="start"/>.</summary>
    public static void Beizier(Vector2 start, Vector2 mid, Vector2 end, int segments, List<Vector2> points)
    {
        points.Clear();
        points.Add(mid);
        for (var k = 1; k < segments; k++)
        {
            var t = (float)k / segments;
            points.Add((1 - t) * (1 - t) * mid + 2 * t * (1 - t) * start + t * t * end);
        }
        points.Add(end);
    }

    protected override void OnCreated() => OnInit();

    protected override void Update()
    {
        var position = Pointer.Position;
        if (Pointer.WentDown())
            (startDraw, penultPos) = (true, position);
        else if (Pointer.IsHeld() && startDraw)
        {
            if (twoPoints && Vector2.Distance(position, lastPos) > LeastMove)
                Stroke(position);
            else
                (twoPoints, lastPos) = (true, position);
        }
        if (Pointer.WentUp())
            (startDraw, twoPoints) = (false, false);
    }

    private void Stroke(Vector2 pointer)
    {
        var segments = (int)(Vector2.Distance(lastPos, pointer) / Math.Max(Dis, 1));
        if (segments < 2)
            segments = 1;
        Beizier(penultPos, lastPos, pointer, segments, dabs);
        if (UICamera.CurrentCamera is { } eventCamera && MyTex is not null)
        {
            foreach (var dab in dabs)
            {
                var (x, y) = WorldPos2Pix(eventCamera.ScreenToWorldPoint(new Vector3(dab, 0)));
                Brush(x, y);
            }
        }
        lastPos = pointer;
        penultPos = dabs.Count >= 2 ? dabs[^2] : pointer;
        isBrush = true;
    }

    private (int X, int Y) WorldPos2Pix(Vector3 worldPos)
    {
        var local = Transform.InverseTransformPoint(worldPos);
        var (width, height) = (mUITex!.Width, mUITex.Height);
        var shifted = new Vector2(local.X + width / 2, local.Y + height / 2);
        return ((int)(shifted.X / ((float)width / MyTex!.Width)), (int)(shifted.Y / ((float)height / MyTex.Height)));
    }

    private void Brush(int x, int y)
    {
        var texture = MyTex!;
        var pixels = texture.Edit();
        for (var i = -Radius; i < Radius; i++)
        {
            for (var j = -Radius; j < Radius; j++)
            {
                var (px, py) = (x + j, y + i);
                if (px < 0 || py < 0 || px >= texture.Width || py >= texture.Height)
                    continue;
                var distance = MathF.Sqrt(i * i + j * j);
                if (distance > Radius)
                    continue;
                ref var pixel = ref pixels[py * texture.Width + px];
                var lowered = pixel.A / 255f - (1 - distance / Radius);
                pixel = pixel with { A = (byte)(Scalar.Clamp01(lowered) * 255 + 0.5f) };
            }
        }
    }
}
