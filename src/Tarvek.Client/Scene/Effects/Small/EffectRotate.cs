namespace Tarvek.Client.Scene.Effects.Small;

/// <summary>Turns its object about its own axes by real time, so that it keeps turning while the game is paused.</summary>
internal sealed class EffectRotate : Component
{
    [Authored]
    public float SpeedX;

    [Authored]
    public float SpeedY;

    [Authored]
    public float SpeedZ;

    public Transform? mTransform;

    protected override void OnCreated() => mTransform = Transform;

    protected override void Update() =>
        mTransform.OrNull()?.Rotate(new Vector3(SpeedX, SpeedY, SpeedZ) * Time.UnscaledDelta);
}
