/*
 * Sets two spinning components side by side and stops game time, to show that the effect's
 * rotation runs on real time and the ring's on scaled time.
 */
using Tarvek.Client.Scene.Effects.Small;

namespace Tarvek.Client.Tests.Scene;

public sealed class RotatorTests : EngineTest
{
    [Fact]
    public void AnEffectRotationKeepsTurningWhileTheGameStandsStillAndAReactorRingDoesNot()
    {
        var effect = new SceneObject("Effect").Add(new EffectRotate { SpeedZ = 90 });
        var ring = new SceneObject("Ring").Add(new ReactorRingRotate { RotSpeed = 90, Axis = Vector3.Forward });
        RunFrames();
        Time.Scale = 0;
        try
        {
            var (effectBefore, ringBefore) = (effect.Transform.LocalRotation, ring.Transform.LocalRotation);
            // Thirty frames of a sixtieth are half a second, so 90 degrees a second gives about
            // 45, just over the 40 asked for.
            RunFrames(30);
            Assert.True(Quaternion.Angle(effectBefore, effect.Transform.LocalRotation) > 40);
            Assert.Equal(ringBefore, ring.Transform.LocalRotation);
        }
        finally
        {
            // The scale is global, so it goes back to 1 even when an assertion throws; otherwise
            // later tests would run with time stopped.
            Time.Scale = 1;
        }
    }
}
