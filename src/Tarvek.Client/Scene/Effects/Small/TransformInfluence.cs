namespace Tarvek.Client.Scene.Effects.Small;

/// <summary>Sways its object along the chosen world axes, with a speed that follows a cosine.</summary>
internal sealed class TransformInfluence : Component
{
    [Authored]
    public bool PosX;

    [Authored]
    public bool PosY;

    [Authored]
    public bool PosZ;

    /// <summary>The wave's angular rate, radians a second. Scenes use this spelling.</summary>
    [Authored]
    public float Strengh;

    public float Smooth;

    [Authored]
    public float SmoothStrengh;

    [Authored]
    public float MinL;

    protected override void Update()
    {
        if (PosX)
            Sway(Vector3.Right);
        if (PosY)
            Sway(Vector3.Up);
        if (PosZ)
            Sway(Vector3.Forward);
    }

    private void Sway(Vector3 axis)
    {
        Smooth = MathF.Min(SmoothStrengh * Time.Delta, 1);
        var v = MinL + (MathF.Cos(Strengh * Time.Now) - MinL) * Smooth;
        Transform.Position += axis * v;
    }
}
