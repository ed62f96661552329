/*
 * Checks curves, damping, noise, rotations, rounding and random numbers by calling them directly,
 * without running the engine's loop. The expected values lie where an implementation tends to go
 * astray: outside the ends, at halves, and where a direction has no length.
 */
namespace Tarvek.Engine.Tests.Mathematics;

public sealed class MathematicsTests
{
    /// <summary>
    /// At 0.5, a quarter of the way from key 0 to key 2, easing gives 3/16 - 2/64 = 0.15625 of the
    /// rise of 2, hence 0.3125. The infinite tangent holds the value 2 until the key at 3, and
    /// beyond the ends the end values stay.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(0.5f, 0.3125f)]
    [InlineData(2.5f, 2)]
    [InlineData(9, 7)]
    public void ACurveEasesStepsAndHoldsItsEnds(float time, float expected)
    {
        // The keys are given out of order on purpose; the curve has to sort them.
        var curve = new Curve(
            new CurveKey(3, 7),
            new CurveKey(0, 0),
            new CurveKey(2, 2, OutTangent: float.PositiveInfinity)
        );
        Expect.Near(expected, curve.Evaluate(time));
    }

    [Fact]
    public void KeysStayInOrderOfTimeWhileTheyAreAddedMovedAndRemoved()
    {
        var curve = Curve.Linear(0, 0, 2, 2);
        // Adding returns the key's index, or -1 when its time is taken, in which case the curve
        // stays as it was.
        Assert.Equal((1, -1), (curve.AddKey(new CurveKey(1, 5)), curve.AddKey(new CurveKey(1, 6))));
        Expect.Near(5, curve.Evaluate(1));

        // The key from time 0 moves behind the others and gets index 2, which leaves the keys at
        // 1, 2 and 3.
        Assert.Equal(2, curve.MoveKey(0, new CurveKey(3, 7)));
        // Time 2 is taken, so the key stays at time 1 and takes over just the value 9.
        Assert.Equal(0, curve.MoveKey(0, new CurveKey(2, 9)));
        Assert.Equal([9f, 2f, 7f], curve.Keys.ToArray().Select(key => key.Value));
        Assert.Equal([1f, 2f, 3f], curve.Keys.ToArray().Select(key => key.Time));

        curve.RemoveKey(1);
        // Left are (1, 9) and (3, 7), whose middle is 8.
        Expect.Near(8, curve.Evaluate(2));
    }

    [Fact]
    public void SmoothDampingDoesNotDependOnTheFrameRate()
    {
        Expect.Near(Follow(frames: 3), Follow(frames: 300));
        // One step of a whole second, over three times the smoothing time, comes close to the
        // target but not beyond it.
        Assert.InRange(Follow(frames: 1), 9, 10);

        // Follows the target 10 for one second in total, cut into the given number of frames.
        static float Follow(int frames)
        {
            var (value, velocity) = (0f, 0f);
            for (var i = 0; i < frames; i++)
                value = Scalar.SmoothDamp(value, 10, ref velocity, 0.3f, 1f / frames);
            return value;
        }
    }

    [Fact]
    public void NoiseIsSmoothAndFillsItsRange()
    {
        // Walks along a slanted line through negative and positive coordinates in steps small
        // enough that neighbouring samples must be nearly equal.
        var samples = Enumerable.Range(-2000, 4000).Select(i => Noise.Gradient(i * 0.01f, i * 0.0037f)).ToList();
        Assert.InRange(samples.Min(), 0, 0.3f);
        Assert.InRange(samples.Max(), 0.7f, 1);
        Assert.All(samples.Zip(samples.Skip(1)), pair => Expect.Near(pair.First, pair.Second, 0.03f));
    }

    [Fact]
    public void DegenerateDirectionsGiveNumbers()
    {
        Assert.Equal(0, Vector3.Angle(Vector3.Zero, -Vector3.One));
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
        // Opposite directions leave the axis open, so any half turn that maps one to the other
        // will do; the result is compared and not the quaternion.
        Expect.Near(Vector3.Down, Quaternion.FromToRotation(Vector3.Up, Vector3.Down) * Vector3.Up);
    }

    [Fact]
    public void HalvesRoundToEvenLerpsStayBetweenTheirEndsAndDiceLeaveOutTheTop()
    {
        // Halves go to the even neighbour: 0.5 gives 0, while 1.5 and 2.5 both give 2.
        Assert.Equal([0, 2, 2, -2], new[] { 0.5f, 1.5f, 2.5f, -2.5f }.Select(Scalar.RoundToInt));
        Assert.Equal([0f, 10f, 2.5f], new[] { -1, 2, 0.25f }.Select(t => Scalar.Lerp(0, 10, t)));
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized);

        // A fixed seed gives the same draws in every run, so the thousand draws below cannot fail
        // by chance.
        Dice.Seed(7);
        Assert.Equal([3, 4, 5], Enumerable.Range(0, 1000).Select(_ => Dice.Range(3, 6)).Distinct().Order());
        Assert.All(Enumerable.Range(0, 1000), _ => Assert.InRange(Dice.Range(-1f, 1f), -1f, 0.99999f));
    }
}
