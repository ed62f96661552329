/*
 * Walks objects through a trigger zone to check a one-time sequence of views. An object on the
 * trigger's layer hides the monsters and plays the views one after another; at the end the
 * monsters return, a named one is moved, and the trigger destroys itself.
 */
using Tarvek.Client.Scene.Triggers;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Physics;

namespace Tarvek.Client.Tests.Scene;

/// <summary>A view trigger at z = 10 with two views of one short clip each, and monsters to hide and move.</summary>
public sealed class OnceViewTriggerTests : EngineTest
{
    private readonly OnceViewTrigger trigger;
    private readonly SceneObject[] views = [View("First"), View("Second")];
    private readonly SceneObject wolf = new("Wolf") { Tag = "Monster" };
    /// <summary>
    /// Shares the first wolf's name, to show that a move by name affects only one of them.
    /// </summary>
    private readonly SceneObject otherWolf = new("Wolf") { Tag = "Monster" };
    private readonly SceneObject doomed = new("Doomed") { Tag = "Monster" };

    public OnceViewTriggerTests()
    {
        var zone = new SceneObject("Views");
        zone.Transform.Position = new Vector3(0, 1, 10);
        zone.Add(new BoxCollider { Size = new Vector3(4, 4, 2), IsTrigger = true });
        trigger = zone.Add(
            new OnceViewTrigger
            {
                viewObjList = [.. views],
                closeObjsLayer_Monster = true,
                moveMonsterInfoList = [new MoveMonsterInfo { monsterName = "Wolf", toPos = new Vector3(3, 0, 3) }],
            }
        );
    }

    [Fact]
    public void ThePlayerStartsTheViewsAndEverythingComesBackMovedAtTheEnd()
    {
        var stranger = Walker.Start(layer: 0, z: 6);
        // The zone reaches from z = 9 to 11, so a walker past 12 has crossed all of it.
        RunUntil(() => stranger.Position.Z > 12);
        Assert.True(wolf.ActiveSelf && !views[0].ActiveSelf, "a stranger hid the monsters or started the views");

        Walker.Start(layer: OnceViewTrigger.triggerObjLayer, z: 7);
        RunUntil(() => views[0].ActiveSelf);
        Assert.False(wolf.ActiveSelf || doomed.ActiveSelf);
        // Destroyed while hidden, so bringing the monsters back must cope with one that no longer
        // exists.
        doomed.DestroyNow();

        RunUntil(() => views[1].ActiveSelf);
        Assert.False(views[0].ActiveSelf);
        RunUntil(() => trigger.IsDestroyed);
        Assert.True(wolf.ActiveSelf && otherWolf.ActiveSelf);
        Assert.Equal((new Vector3(3, 0, 3), Vector3.Zero), (wolf.Transform.Position, otherWolf.Transform.Position));
    }

    private static SceneObject View(string name)
    {
        var view = new SceneObject(name);
        // The clip does not play by itself when its view is activated, so the trigger has to start
        // it.
        view.Add(new ClipPlayer { PlayOnEnable = false }).AddClip(new AnimationClip("look", 0.3f));
        view.SetActive(false);
        return view;
    }
}
