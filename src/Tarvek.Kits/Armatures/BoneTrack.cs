namespace Tarvek.Kits.Armatures;

/// <summary>The keys of one bone in a clip, in frame order. Between two keys the pose is blended in a straight line.</summary>
public sealed class BoneTrack
{
    [Authored]
    public string Bone { get; set; } = "";

    [Authored]
    public List<BoneKey> Keys { get; set; } = [];

    /// <summary>The change from rest at <paramref name="frame"/>, which may lie between frames.</summary>
    public (Vector2 Position, float Rotation, Vector2 Scale) Sample(float frame)
    {
        if (Keys.Count == 0)
            return (Vector2.Zero, 0, Vector2.One);

        var next = 0;
        while (next < Keys.Count && Keys[next].Frame <= frame)
            next++;
        if (next == 0)
            return Pose(Keys[0]);
        if (next == Keys.Count)
            return Pose(Keys[^1]);

        var (a, b) = (Keys[next - 1], Keys[next]);
        var t = (frame - a.Frame) / (b.Frame - a.Frame);
        return (
            Vector2.Lerp(a.Position, b.Position, t),
            a.Rotation + (b.Rotation - a.Rotation) * t,
            Vector2.Lerp(a.Scale, b.Scale, t)
        );
    }

    private static (Vector2, float, Vector2) Pose(BoneKey key) => (key.Position, key.Rotation, key.Scale);
}
