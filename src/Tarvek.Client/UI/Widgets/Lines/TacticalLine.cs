/*
 * Draws and animates a set of beams whose settings and running state live in the LineObject
 * entries. Update copies the places of the two followed objects into the target points and calls
 * DrawLine; the overload that takes points fills them itself and draws at once. For each live
 * beam, Draw sets up the renderer if there is none, Shape writes the points in the line's local
 * frame, and ScrollTexture moves the material. DrawLine then places and turns this object, which
 * carries that frame to the target points.
 */
using Tarvek.Engine.Mathematics;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.UI.Widgets.Lines;

/// <summary>
/// Animated beams between two points or two objects that it follows, on the formation screens: each beam's points swing
/// on waves shaped along the line and disturbed by noise, its texture scrolls, and the whole line spins about its axis.
/// </summary>
public sealed class TacticalLine : Component
{
    private const int LeastPoints = 15;

    public SceneObject? targetStart;
    public SceneObject? targetEnd;
    public Vector3 targetStartPos;
    public Vector3 targetEndPos;

    [Authored]
    public Transform? start;

    [Authored]
    public Transform? end;

    /// <summary>Degrees a second about the line's own axis.</summary>
    [Authored]
    public float rotateSpeed;

    [Authored]
    public float lenghtResolutionMultiplier = 0.05f;

    [Authored]
    public List<LineObject> lineObject = [];

    /// <summary>Follows two objects from the next frame on, with the beams shown or hidden.</summary>
    public void SetTacticalLine(SceneObject? start, SceneObject? end, bool isOpen)
    {
        (targetStart, targetEnd) = (start, end);
        ShowBeams(isOpen);
    }

    /// <summary>Draws once between two points, with the beams shown or hidden.</summary>
    public void SetTacticalLine(Vector3 start, Vector3 end, bool isOpen)
    {
        (targetStartPos, targetEndPos) = (start, end);
        ShowBeams(isOpen);
        DrawLine();
    }

    public void DrawLine()
    {
        // Equal ends are skipped because Shape divides by the distance between them.
        if (targetStartPos != targetEndPos)
        {
            foreach (var beam in lineObject)
            {
                if (beam.beamOb.IsAlive())
                    Draw(beam);
            }
        }

        end?.Position = targetEndPos;
        start?.Position = targetStartPos;
        Transform.Position = targetStartPos;
        // Passing its own up direction keeps the roll reached so far, so the turn below adds up
        // from frame to frame. At a speed of 90, a frame of 0.02 seconds adds 1.8 degrees.
        Transform.LookAt(targetEndPos, Transform.Up);
        Transform.Rotate(Vector3.Forward, rotateSpeed * Time.Delta);
    }

    protected override void OnCreated()
    {
        foreach (var beam in lineObject)
        {
            if (!beam.beamOb.IsAlive())
                continue;
            beam.beamOb.SetActive(false);
            // Jiggle rewrites the live curve, so the keys are copied out first; without this copy
            // it leaves the curve alone.
            beam.kyframes = beam.growCurve.Keys.ToArray();
        }
    }

    protected override void Update()
    {
        // With either object missing or gone nothing is redrawn, and the beams keep their last
        // shape.
        if (!targetStart.IsAlive() || !targetEnd.IsAlive())
            return;
        (targetStartPos, targetEndPos) = (targetStart.Transform.Position, targetEnd.Transform.Position);
        DrawLine();
    }

    private void ShowBeams(bool isOpen)
    {
        foreach (var beam in lineObject)
            beam.beamOb?.SetActive(isOpen);
    }

    private void Draw(LineObject beam)
    {
        if (beam.lineRenderer is null)
            SetUp(beam);
        var renderer = beam.lineRenderer!;
        // A beam that came with a renderer skips SetUp, so its material is fetched here.
        beam.lineRendererMat ??= renderer.OwnMaterial;

        if (beam.runSpiral)
            Shape(beam, renderer);
        ScrollTexture(beam);
    }

    private static void SetUp(LineObject beam)
    {
        var holder = beam.beamOb!;
        var renderer = holder.GetOrAddComponent<LineRenderer>();
        beam.lineRenderer = renderer;
        // This turn is relative, so it must be applied only once for a beam; repeating it would
        // add the offset again.
        holder.Transform.Rotate(Vector3.Forward, beam.rotationOffset);
        renderer.PositionCount = (int)beam.LenghtOfLineRenderer;
        // Local points let Shape lay the beam along z, which LookAt aims at the end point.
        renderer.InWorldSpace = false;
        renderer.SharedMaterial = beam.lineMaterial;
        beam.lineRendererMat = renderer.OwnMaterial;
    }

    private void Shape(LineObject beam, LineRenderer renderer)
    {
        (renderer.StartWidth, renderer.EndWidth) = (beam.widthStart, beam.widthEnd);
        (renderer.StartColor, renderer.EndColor) = (beam.colorStart, beam.colorEnd);

        var distance = Vector3.Distance(targetStartPos, targetEndPos);
        // With the default 100 and 0.05, a distance of 10 gives 50 points, while a distance of 2
        // gives 10, raised to 15. The 0.1 keeps the cast below from losing a point when the count
        // is not smooth: 100.1 becomes 100.
        beam.vertexCount = Math.Max(
            LeastPoints,
            beam.smooth
                ? distance * beam.LenghtOfLineRenderer * lenghtResolutionMultiplier
                : beam.LenghtOfLineRenderer + 0.1f
        );
        var count = (int)beam.vertexCount;
        renderer.PositionCount = count;
        // The curve must change before the loop, which evaluates it for each point.
        if (beam.isCurveRandom)
            Jiggle(beam);

        var (d, time) = (beam.vertexCount, Time.Now);
        var points = renderer.Positions;
        for (var i = 0; i < count; i++)
        {
            // Halfway along with the default curve, 0.5 * 250 gives a swing of 125. With noise at
            // 0 the factor below is 1, so the default sineDepth of -0.02 makes an x amplitude of
            // -2.5.
            var swing = beam.growCurve.Evaluate(i / d) * beam.sineGrowMultiplier;
            var noise = Noise.Gradient(d / 1000 * (i / distance * beam.noiseScale), time * beam.noiseSpeed);
            var scaled = (noise * beam.noise + 1) * swing;
            var along = distance / d * i;
            var y = Wave(
                scaled * beam.sineHeight,
                beam.sineHeightFrequency,
                beam.sineHeightSpeed,
                along,
                time,
                MathF.Sin
            );
            var x = Wave(scaled * beam.sineDepth, beam.sineDepthFrequency, beam.sineDepthSpeed, along, time, MathF.Cos);
            var e = Wave(
                scaled * beam.sineLenght,
                beam.sineLenghtFrequency,
                beam.sineLenghtSpeed,
                along,
                time,
                MathF.Sin
            );
            points[i] = new Vector3(x, y, along + e);
        }

        // Only the shape freezes; Draw goes on scrolling the texture. Setting runSpiral again
        // gives one more shaping.
        if (beam.runOnceThenDisable)
            beam.runSpiral = false;
    }

    /// <summary>
    /// A frequency of 0 switches the wave off altogether, whatever its speed. Otherwise the angle
    /// is in radians: 2 units along at frequency 5, after 1 second at speed -5, gives 5.
    /// </summary>
    private static float Wave(
        float amplitude,
        float frequency,
        float speed,
        float along,
        float time,
        Func<float, float> shape
    ) => frequency == 0 ? 0 : amplitude * shape(along * frequency + time * speed);

    /// <summary>Moves the grow curve's inner keys by a share of the random range that grows step by step.</summary>
    private static void Jiggle(LineObject beam)
    {
        // The step runs from 1 to the maximum and starts over: with a maximum of 4 the shares are
        // 0.25, 0.5, 0.75, 1, then 0.25 again.
        beam.curveRandomCurNum = beam.curveRandomCurNum + 1 > beam.curveRandomMaxNum ? 1 : beam.curveRandomCurNum + 1;
        var share = (float)beam.curveRandomCurNum / beam.curveRandomMaxNum;
        if (beam.kyframes is not { Length: >= 3 } original)
            return;

        // The keys are put back one by one, so that a line that jiggles in every frame makes no garbage.
        var curve = beam.growCurve;
        // Removing from the back keeps the remaining indexes valid.
        for (var k = curve.Keys.Length - 1; k >= 0; k--)
            curve.RemoveKey(k);
        for (var k = 0; k < original.Length; k++)
        {
            var key = original[k];
            // The first and last keys go back unchanged, so the swing at the ends of the curve
            // holds still.
            if (k > 0 && k < original.Length - 1)
            {
                // Offsets start from the saved key, so they don't pile up. A key at 0.5 with a
                // range of 0 to 1 and a share of 0.25 lands from 0.5 up to 0.75.
                var time = key.Time + Between(beam.curveRandomTimeMin * share, beam.curveRandomTimeMax * share);
                var value = key.Value + Between(beam.curveRandomMin * share, beam.curveRandomMax * share);
                key = key with { Time = time, Value = value };
            }
            curve.AddKey(key);
        }
    }

    private static float Between(float a, float b) => a + (b - a) * Random.Shared.NextSingle();

    private static void ScrollTexture(LineObject beam)
    {
        if (beam.lineRendererMat is not { } material)
            return;

        var main = PropertyId.MainTexture;
        var (scale, offset, time) = (material.GetTextureScale(main), material.GetTextureOffset(main), Time.Now);
        // A zero setting leaves the material's own value in place, here and in the three checks
        // below.
        if (beam.stretchMaterial != 0)
            scale.X = beam.stretchMaterial;
        if (beam.stretchYMaterial != 0)
            scale.Y = beam.stretchYMaterial;
        // The offset comes from the clock, not from the previous offset, so it does not depend on
        // the frame rate.
        if (beam.offsetMaterialSpeed != 0)
            offset.X = time * beam.offsetMaterialSpeed;
        if (beam.offsetYMaterialSpeed != 0)
            offset.Y = time * beam.offsetYMaterialSpeed;
        material.SetTextureScale(main, scale);
        material.SetTextureOffset(main, offset);
    }
}
