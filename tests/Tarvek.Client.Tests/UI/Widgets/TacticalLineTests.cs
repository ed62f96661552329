/*
 * Stretches a randomly curved line between two scene objects and checks that its per-frame update
 * allocates nothing while the curve and the renderer's points keep their expected shape.
 */
using Tarvek.Client.UI.Widgets.Lines;
using Tarvek.Engine.Mathematics;
using Tarvek.Testing;

namespace Tarvek.Client.Tests.UI.Widgets;

public sealed class TacticalLineTests : EngineTest
{
    [Fact]
    public void AJigglingLineFollowsItsTargetsWithoutGarbage()
    {
        // Equal minimum and maximum leave the random range a single value, 1, so the height of the
        // key can be checked exactly.
        var beam = new LineObject
        {
            beamOb = new SceneObject("Beam"),
            isCurveRandom = true,
            curveRandomMaxNum = 2,
            curveRandomMin = 1,
            curveRandomMax = 1,
            curveRandomTimeMin = 0,
            curveRandomTimeMax = 0,
        };
        beam.kyframes = beam.growCurve.Keys.ToArray();
        var line = new SceneObject("Line").AddComponent<TacticalLine>();
        line.lineObject.Add(beam);
        var (start, end) = (new SceneObject("Start"), new SceneObject("End"));
        end.Transform.Position = new Vector3(0, 0, 4);
        line.SetTacticalLine(start, end, isOpen: true);
        RunFrames(2);

        Expect.NoAllocation(() => RunFrames(4));

        // The inner key is raised by the whole range on every second draw and by half of it on the others.
        Assert.Equal(3, beam.growCurve.Keys.Length);
        // From a resting height of 0.5, half the range gives 1 and the whole range gives 1.5.
        Assert.Contains(beam.growCurve.Keys[1].Value, new[] { 1, 1.5f });
        Assert.Equal(20, beam.lineRenderer!.PositionCount);
    }
}
