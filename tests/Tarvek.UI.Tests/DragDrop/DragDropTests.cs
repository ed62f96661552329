/*
 * Carries sprites with the mouse and checks where they end up: in a container, back home, or
 * destroyed on the way. Pull leaves the button down, so a test can look at or disturb the item in
 * mid-drag before it lets go. Carried is static and has to be empty after every drag, or the next
 * one would start with a stale item.
 */
using Tarvek.Engine.Physics;
using Tarvek.UI.DragDrop;

namespace Tarvek.UI.Tests.DragDrop;

public class DragDropTests : InterfaceTest
{
    [Theory]
    [InlineData(300, false, true)]
    [InlineData(150, false, false)]
    [InlineData(300, true, false)]
    public void AnItemIsCarriedIntoAContainerOrBackHome(float x, bool disabledOnTheWay, bool taken)
    {
        var carrier = Stage.Add(new UIDragDropRoot());
        var slot = Stage.Sprite(new Vector2(300, 0)).SceneObject.AddComponent<UIDragDropContainer>();
        var item = Stage.Sprite().SceneObject.AddComponent<UIDragDropItem>();

        // The slot is 100 wide and spans 250 to 350, so a drop at 300 hits it and one at 150
        // misses.
        Pull(Vector2.Zero, new Vector2(x, 0));
        Assert.Equal((carrier.Transform, item), (item.Transform.Parent, Assert.Single(UIDragDropItem.Carried)));
        Expect.Near(x, item.Transform.LocalPosition.X, 0.1f);

        item.Enabled = !disabledOnTheWay;
        Button(down: false);
        Assert.Equal(taken ? slot.Transform : Stage.Root.Transform, item.Transform.Parent);
        // Zero fits both outcomes: home is the root's origin, and a taken item sits at the centre
        // of its slot.
        Expect.Near(Vector3.Zero, item.Transform.LocalPosition, 0.1f);
        Assert.True(item.GetComponent<Collider>()!.Enabled);
        Assert.Empty(UIDragDropItem.Carried);
    }

    [Fact]
    public void AnItemDestroyedOnTheWayIsForgottenAndTheNextDragWorks()
    {
        Stage.Add(new UIDragDropRoot());
        var slot = Stage.Sprite(new Vector2(300, 0)).SceneObject.AddComponent<UIDragDropContainer>();
        var doomed = Stage.Sprite().SceneObject.AddComponent<UIDragDropItem>();
        Pull(Vector2.Zero, new Vector2(150, 0));
        doomed.SceneObject.DestroyNow();
        Button(down: false);
        Assert.Empty(UIDragDropItem.Carried);

        var item = Stage.Sprite(new Vector2(0, -200)).SceneObject.AddComponent<UIDragDropItem>();
        Drag(new Vector2(0, -200), new Vector2(300, 0));
        Assert.Equal(slot.Transform, item.Transform.Parent);
    }
}
