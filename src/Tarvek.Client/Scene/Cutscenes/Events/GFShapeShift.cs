namespace Tarvek.Client.Scene.Cutscenes.Events;

/// <summary>Changes the avatar into another shape.</summary>
public sealed class GFShapeShift : AvatarEvent
{
    [Authored]
    public int shapeId { get; set; }

    protected override void Send(TarvekActorData data, Transform actor) => Call(data, "ShapeShift", [0, shapeId]);
}
