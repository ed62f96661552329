/*
 * Builds two monster models from simple shapes and saves each with the clips idle, run and hit.
 * Each Write method gathers all its shapes in one LowPolyMesh, puts that on a single node named
 * Body, and lets the helpers add keyframes to that node. No bones are set: the clips move, scale
 * or turn the whole body about its origin at ground level, so the base stays near the ground
 * unless a clip lifts it.
 */
using SharpGLTF.Schema2;

namespace Meadow.Art;

/// <summary>The meadow's monsters: a slime that wobbles and a mushroom that sways, each with idle, run and hit clips.</summary>
internal static class Monsters
{
    public static void WriteSlime(string path)
    {
        var mesh = new LowPolyMesh();
        // The fixed seed gives the same lumps on each run. The last colour goes to facets on the
        // underside, where the mean height on the unit ball is below -0.2.
        mesh.Blob(
            new Vector3(0, 0.5f, 0),
            new Vector3(0.7f, 0.55f, 0.7f),
            Palette.Slime,
            0.08f,
            11,
            Palette.SlimeLight
        );
        mesh.Blob(new Vector3(0.18f, 0.95f, 0.15f), new Vector3(0.14f, 0.1f, 0.14f), Palette.SlimeLight, 0.1f, 12);
        Eyes(mesh, height: 0.62f, depth: 0.6f, apart: 0.2f);

        var file = new GltfFile();
        var body = file.Add(file.Scene, "Body", mesh, file.Material("Jelly"));
        Squash(file.Clip("idle"), body, 1.6f, 0.06f, 0);
        Squash(file.Clip("run"), body, 0.5f, 0.16f, 0.25f);
        Recoil(file.Clip("hit"), body);
        file.Save(path);
    }

    public static void WriteMushroom(string path)
    {
        var mesh = new LowPolyMesh();
        mesh.Prism(new Vector3(0, 0, 0), 0.32f, 0.26f, 0.7f, 7, Palette.Stem);
        // The cap starts at 0.62, below the stem's top at 0.7, so the two overlap without a gap.
        // The thin prism after it widens to the cap's radius of 0.75 and forms the underside.
        mesh.Prism(new Vector3(0, 0.62f, 0), 0.75f, 0.2f, 0.45f, 9, Palette.Cap);
        mesh.Prism(new Vector3(0, 0.55f, 0), 0.7f, 0.75f, 0.08f, 9, Palette.Shade(Palette.Cap, 0.75f));
        var random = new Random(5);
        for (var i = 0; i < 6; i++)
        {
            // Spots sit 60 degrees apart plus up to 0.4 radians (about 23 degrees) of jitter, too
            // little for neighbours to touch.
            var angle = MathF.Tau * i / 6 + (float)random.NextDouble() * 0.4f;
            var at = new Vector3(MathF.Cos(angle) * 0.45f, 0.82f, MathF.Sin(angle) * 0.45f);
            mesh.Blob(at, new Vector3(0.09f, 0.05f, 0.09f), Palette.CapSpot, 0.1f, 20 + i);
        }
        Eyes(mesh, height: 0.42f, depth: 0.29f, apart: 0.11f);
        foreach (var side in new[] { 1f, -1f })
            mesh.Box(
                new Vector3(0.16f * side, 0.05f, 0.08f),
                new(0.16f, 0.1f, 0.22f),
                Palette.Shade(Palette.Stem, 0.85f)
            );

        var file = new GltfFile();
        var body = file.Add(file.Scene, "Body", mesh, file.Material("Spongy"));
        Sway(file.Clip("idle"), body, 2.2f, 5);
        Sway(file.Clip("run"), body, 0.5f, 12);
        Recoil(file.Clip("hit"), body);
        file.Save(path);
    }

    private static void Eyes(LowPolyMesh mesh, float height, float depth, float apart)
    {
        foreach (var side in new[] { 1f, -1f })
        {
            mesh.Box(new Vector3(apart * side, height, depth), new(0.12f, 0.16f, 0.04f), Palette.White);
            // The pupil's box reaches 0.015 beyond the front of the white, so the two front faces
            // never share a plane.
            mesh.Box(new Vector3(apart * side, height - 0.02f, depth + 0.025f), new(0.07f, 0.1f, 0.02f), Palette.Eye);
        }
    }

    /// <summary>Squashes and stretches, hopping by <paramref name="hop"/> at the stretch.</summary>
    private static void Squash(Animation clip, Node body, float length, float amount, float hop)
    {
        var scale = new Dictionary<float, Vector3>();
        var place = new Dictionary<float, Vector3>();
        // Nine keys cover one sine wave, with the last pose matching the first so the clip can
        // loop. For the slime's run, key 2 at 0.125 seconds stretches to (0.84, 1.16, 0.84) at
        // height 0.25; key 6 squashes, and Max keeps it on the ground.
        for (var i = 0; i <= 8; i++)
        {
            var wave = MathF.Sin(MathF.Tau * i / 8);
            scale[length * i / 8] = new Vector3(1 - amount * wave, 1 + amount * wave, 1 - amount * wave);
            place[length * i / 8] = new Vector3(0, hop * MathF.Max(0, wave), 0);
        }
        clip.CreateScaleChannel(body, scale);
        clip.CreateTranslationChannel(body, place);
    }

    private static void Sway(Animation clip, Node body, float length, float degrees)
    {
        var turn = new Dictionary<float, Quaternion>();
        // Leans to the full angle at key 2, to the opposite one at key 6, and ends upright as it
        // began.
        for (var i = 0; i <= 8; i++)
            turn[length * i / 8] = Hero.Turn(new(0, 0, degrees * MathF.Sin(MathF.Tau * i / 8)));
        clip.CreateRotationChannel(body, turn);
    }

    private static void Recoil(Animation clip, Node body)
    {
        // The blow peaks at 0.08 seconds with scale (1.25, 0.7, 1) and a push of 0.25 away from
        // the side the eyes are on, then eases back to rest by 0.45. Times are dictionary keys, so
        // a repeated one would throw.
        var poses = new (float Time, float Amount)[] { (0, 0), (0.08f, 1), (0.25f, 0.4f), (0.45f, 0) };
        clip.CreateScaleChannel(
            body,
            poses.ToDictionary(
                pose => pose.Time,
                pose => new Vector3(1 + 0.25f * pose.Amount, 1 - 0.3f * pose.Amount, 1)
            )
        );
        clip.CreateTranslationChannel(
            body,
            poses.ToDictionary(pose => pose.Time, pose => new Vector3(0, 0, -0.25f * pose.Amount))
        );
        // Holds the body unturned for the whole clip, so the hit pose states its rotation too,
        // which matters for the mushroom, whose other clips turn this node.
        clip.CreateRotationChannel(body, poses.ToDictionary(pose => pose.Time, _ => Quaternion.Identity));
    }
}
