/*
 * Checks the pure angle helpers of CameraAngles at and around the points where a full turn is
 * added or taken off.
 */
using Tarvek.Client.Input.Cameras;

namespace Tarvek.Client.Tests.Input;

public sealed class CameraAnglesTests
{
    /// <summary>
    /// One turn at most is added: -725 becomes -365, which is then clamped to -360.
    /// </summary>
    [Theory]
    [InlineData(370, -360, 360, 10)]
    [InlineData(-725, -360, 360, -360)]
    [InlineData(-400, -50, 50, -40)]
    [InlineData(80, -50, 50, 50)]
    public void AnAngleIsCorrectedOnceThenClamped(float angle, float min, float max, float expected) =>
        Assert.Equal(expected, CameraAngles.ClampAngle(angle, min, max));

    /// <summary>
    /// The candidates are the end and the end less 360: from 10, -10 is 20 away and 350 is 340
    /// away.
    /// </summary>
    [Theory]
    [InlineData(10, 350, -10)]
    [InlineData(200, 350, 350)]
    [InlineData(-10, 90, 90)]
    public void TheNearerOfAnAngleAndItsTurnBackIsTaken(float start, float end, float expected) =>
        Assert.Equal(expected, CameraAngles.GetFromAngles(start, end));

    /// <summary>
    /// The range excludes -180, which becomes 180.
    /// </summary>
    [Theory]
    [InlineData(350, -10)]
    [InlineData(180, 180)]
    [InlineData(-180, 180)]
    [InlineData(-200, 160)]
    public void AYawIsBroughtIntoHalfATurn(float yaw, float expected) =>
        Assert.Equal(expected, CameraAngles.HalfTurn(yaw));
}
