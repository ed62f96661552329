namespace Tarvek.Client.Scene.Effects.Small;

/// <summary>Turns its object about a world direction through its own position, by game time.</summary>
internal sealed class ReactorRingRotate : Component
{
    [Authored]
    public float RotSpeed;

    [Authored]
    public Vector3 Axis;

    protected override void Update() => Transform.RotateAround(Transform.Position, Axis, RotSpeed * Time.Delta);
}
