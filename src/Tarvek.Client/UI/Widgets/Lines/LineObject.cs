using Tarvek.Engine.Mathematics;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.UI.Widgets.Lines;

/// <summary>One beam of a tactical line: how its points swing, how it is coloured and how its texture runs. The scripts' scenes know the misspelt names.</summary>
public sealed class LineObject
{
    public Color colorStart = new(1, 0.9215686f, 0.0156863f, 1);
    public Color colorEnd = new(1, 0, 0, 1);
    public float noise;
    public float noiseScale = 1;
    public float noiseSpeed = 1;

    /// <summary>Points a unit when <see cref="smooth"/>, else the number of points.</summary>
    public float LenghtOfLineRenderer = 100;

    public bool smooth = true;
    public Material? lineRendererMat;
    public LineRenderer? lineRenderer;
    public SceneObject? beamOb;
    public Material? lineMaterial;
    public float offsetMaterialSpeed;
    public float offsetYMaterialSpeed;
    public float stretchMaterial = 10;
    public float stretchYMaterial = 1;
    public float widthStart = 0.1f;
    public float widthEnd = 0.2f;
    public float rotationOffset;
    public float sineDepth = -0.02f;
    public float sineDepthFrequency = 5.8f;
    public float sineDepthSpeed = -5;
    public float sineHeight = -0.05f;
    public float sineHeightFrequency = 5;
    public float sineHeightSpeed = -5;
    public float sineLenght;
    public float sineLenghtFrequency;
    public float sineLenghtSpeed;
    public float sineGrowMultiplier = 250;
    public Curve growCurve = new(new CurveKey(0, 0), new CurveKey(0.5f, 0.5f), new CurveKey(1, 0));
    public bool isCurveRandom;
    public float curveRandomMin;
    public float curveRandomMax = 1;
    public float curveRandomTimeMin;
    public float curveRandomTimeMax = 1;
    public int curveRandomMaxNum = 1;
    public int curveRandomCurNum;
    public bool runOnceThenDisable;
    public float vertexCount;
    public bool runSpiral = true;

    /// <summary>The grow curve's keys as the scene gave them, which the jiggle starts from each time.</summary>
    public CurveKey[]? kyframes;
}
