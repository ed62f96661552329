/*
 * Checks how CommonTrigger switches objects when a walker enters and leaves its zone. The
 * constructor builds a box covering z = 9 to 11 and gives the trigger one object per list, each
 * starting in the state opposite to the one expected inside. The tests start walkers in front of
 * the box, run frames until a position or a switch is reached, and then compare active states,
 * timing the countdowns from the exit.
 */
using Tarvek.Client.Scene.Triggers;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Lighting;

namespace Tarvek.Client.Tests.Scene;

/// <summary>A character walks along z through a trigger volume two units deep at z = 10.</summary>
public sealed class CommonTriggerTests : EngineTest
{
    private readonly CommonTrigger trigger;
    /// <summary>
    /// Switched is static because a field initializer cannot call an instance method.
    /// </summary>
    private readonly SceneObject lifeObject = Switched("Life", on: false);
    private readonly SceneObject insideObject = Switched("Inside", on: false);
    private readonly SceneObject afterObject = Switched("After", on: false);
    /// <summary>
    /// This one starts switched on, since the trigger is expected to hide it while someone is
    /// inside.
    /// </summary>
    private readonly SceneObject hiddenInside = Switched("Hidden", on: true);
    private readonly SceneObject lamp = Switched("Lamp", on: false);

    public CommonTriggerTests()
    {
        // Intensity 2 is the baseline: the lamp must show it inside the zone and have it again
        // after fading out.
        lamp.Add(new Light { Intensity = 2 });
        var zone = new SceneObject("Zone");
        zone.Transform.Position = new Vector3(0, 1, 10);
        zone.Add(new BoxCollider { Size = new Vector3(4, 4, 2), IsTrigger = true });
        trigger = zone.Add(
            new CommonTrigger
            {
                enableObjList_Life = [new TriggerObj_Life { obj = lifeObject, lifeTime = 5 }],
                enableLightObjList = [new TriggerObj_Life { obj = lamp, lifeTime = 1 }],
                enableObjList_Trigger = [insideObject],
                enableObjList_TriggerLife = [new TriggerObj_Life { obj = afterObject, lifeTime = 0.4f }],
                disableObjList = [hiddenInside],
            }
        );
    }

    [Fact]
    public void WalkingThroughSwitchesObjectsInsideAndCountsDownAfterwards()
    {
        var walker = Walker.Start(layer: 8, z: 5);
        // z = 10 is the middle of the box, so the entry has been handled by the time this returns.
        RunUntil(() => walker.Position.Z > 10);
        Assert.Equal(
            (true, true, true, false, true),
            (
                lifeObject.ActiveSelf,
                insideObject.ActiveSelf,
                afterObject.ActiveSelf,
                hiddenInside.ActiveSelf,
                lamp.ActiveSelf
            )
        );
        Assert.Equal(2, lamp.GetComponent<Light>()!.Intensity);

        // The object that is on only inside going dark marks the exit, and the times below count
        // from here. The life object is off by then too, while the after object has just begun its
        // 0.4 seconds.
        RunUntil(() => !insideObject.ActiveSelf);
        Assert.Equal(
            (false, false, true, true),
            (lifeObject.ActiveSelf, insideObject.ActiveSelf, afterObject.ActiveSelf, hiddenInside.ActiveSelf)
        );

        // Half a second is past the after object's 0.4 but only halfway through the lamp's 1
        // second, where an even fade from 2 would stand near 1.
        RunSeconds(0.5f);
        Assert.False(afterObject.ActiveSelf);
        Assert.InRange(lamp.GetComponent<Light>()!.Intensity, 0.5f, 1.6f);

        // Now 1.2 seconds have passed since the exit, more than the lamp's 1. Its intensity is
        // back at 2 although it is off, so it can be lit at full strength next time.
        RunSeconds(0.7f);
        Assert.False(lamp.ActiveSelf);
        Assert.Equal(2, lamp.GetComponent<Light>()!.Intensity);
    }

    [Fact]
    public void ACharacterOfAnotherLayerSwitchesNothing()
    {
        var walker = Walker.Start(layer: 0, z: 5);
        // The walker does get inside the box, so unchanged objects are down to its layer and not
        // to a missed zone.
        RunUntil(() => walker.Position.Z > 10);
        Assert.Equal((false, true), (insideObject.ActiveSelf, hiddenInside.ActiveSelf));
    }

    [Fact]
    public void ASecondExitDoesNotCountDownTwiceAsFast()
    {
        // A life of 2 seconds instead of 0.4 keeps the countdown running while the second walker
        // leaves.
        trigger.enableObjList_TriggerLife[0].lifeTime = 2;
        Walker.Start(layer: 8, z: 6);
        var second = Walker.Start(layer: 9, z: 4);
        RunUntil(() => second.Position.Z > 11.5f);
        // One entry after two exits shows that the second exit did not queue the same object
        // again.
        Assert.Single(trigger.delayDisableObjList_TriggerLife);

        // About half a second has been counted since the first exit.
        RunSeconds(1.2f);
        // About 0.5 + 1.2 = 1.7 of the 2 seconds are used, so the object is still on. Counted
        // twice per frame since the second exit, it would stand at 0.5 + 2.4 = 2.9 and be off.
        Assert.True(afterObject.ActiveSelf, "the countdown ran at double speed");
        RunSeconds(0.5f);
        Assert.False(afterObject.ActiveSelf);
    }

    private static SceneObject Switched(string name, bool on)
    {
        var made = new SceneObject(name);
        made.SetActive(on);
        return made;
    }
}
