namespace Tarvek.UI.Tweens;

/// <summary>Tweens the local rotation by its Euler numbers, so that 0 to 720 makes two whole turns.</summary>
public sealed class TweenRotation : ValueTween<Vector3>
{
    public override Vector3 value
    {
        get => Transform.LocalEulerAngles;
        set => Transform.LocalEulerAngles = value;
    }

    public static TweenRotation Begin(SceneObject go, float duration, Vector3 degrees) =>
        BeginTowards<TweenRotation>(go, duration, degrees);

    protected override Vector3 Blend(float factor) => Vector3.Lerp(from, to, factor);
}
