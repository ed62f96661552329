/*
 * Collects the values a tween hands to its setter in one list, with -1 added by the Completed
 * handler, so that a single comparison covers both the values and their order. Engine time is
 * advanced by hand between the checks.
 */
using Tarvek.Kits.Tweening;

namespace Tarvek.Kits.Tests.Tweening;

public sealed class TweenTests : EngineTest
{
    private readonly List<float> steps = [];
    private readonly SceneObject target = new();

    [Theory]
    [InlineData(Ease.Linear, 0.25f)]
    [InlineData(Ease.QuadraticOut, 0.4375f)]
    [InlineData(Ease.CubicIn, 0.015625f)]
    [InlineData(Ease.CubicInOut, 0.0625f)]
    public void AValueWaitsThenEasesAndEndsExactly(Ease ease, float atAQuarter)
    {
        var tween = Tween.Value(0.1f, 0.7f, 1, steps.Add);
        (tween.Ease, tween.Delay) = (ease, 0.5f);
        tween.Completed += () => steps.Add(-1);

        // The delay ends at 0.5, so 0.4 + 0.35 seconds are a quarter of the tween. QuadraticOut is
        // then at 1 - 0.75² = 0.4375, which gives 0.3625.
        RunSeconds(0.4f);
        Assert.Empty(steps);
        RunSeconds(0.35f);
        Expect.Near(0.1f + 0.6f * atAQuarter, steps[^1]);
        RunSeconds(1);
        Assert.Equal([0.7f, -1], steps[^2..]);
    }

    [Theory]
    [InlineData(true, new float[] { 1, -1, 2 })]
    [InlineData(false, new float[0])]
    public void StoppingByTargetEndsItsTweensOnly(bool complete, float[] expected)
    {
        Tween.Value(0, 1, 1, steps.Add, target).Completed += () => steps.Add(-1);
        Tween.Value(0, 2, 1, steps.Add, target);
        // Its target is the transform and not the scene object, so StopAll must pass it by.
        var other = Tween.Value(0, 1, 1, _ => { }, target.Transform);

        Tween.StopAll(target, complete);
        RunFrames(2);

        Assert.Equal(expected, steps);
        Assert.True(other.IsRunning);
    }

    [Fact]
    public void ATweenEndsQuietlyWithItsTarget()
    {
        var tween = Tween.Value(0, 1, 0.1f, steps.Add, target);
        tween.Completed += () => steps.Add(-1);
        target.DestroyNow();
        RunSeconds(0.2f);

        Assert.Empty(steps);
        Assert.False(tween.IsRunning);
    }

    [Fact]
    public void APathIsWalkedEvenlyAndUpright()
    {
        var mover = target.Transform;
        Tween.AlongPath(mover, [Vector3.Zero, new(0, 3, 4), new(15, 3, 4)], 2, lookAhead: 0.1f).Ease = Ease.Linear;

        // The legs are 5 and 15 long, so 2 seconds mean 10 units a second, and 2.5 units are half
        // the first leg. Forward stays level although that leg climbs.
        RunSeconds(0.25f);
        Expect.Near(new Vector3(0, 1.5f, 2), mover.Position);
        Expect.Near(Vector3.Forward, mover.Forward);
        RunSeconds(2);
        Assert.Equal(new Vector3(15, 3, 4), mover.Position);
        Expect.Near(Vector3.Right, mover.Forward);
    }
}
