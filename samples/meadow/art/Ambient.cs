/*
 * Generates the meadow's small life as files: low-poly models with their animation clips, a
 * looping path for the birds' leader, a Lua module of grass patches, and the template that places
 * the creatures. Write is the one entry point and calls a writer for each file. The model writers
 * build a mesh, hang it on nodes of a GltfFile, and let Beat, Wag or Bob turn a sine wave into
 * keys where a creature moves. Placement works in the art program's own space and takes heights
 * from Terrain; Ground and Place negate x only as they write the text.
 */
using System.Globalization;
using System.Text;
using SharpGLTF.Schema2;

namespace Meadow.Art;

/// <summary>
/// The life of the meadow: birds that flock over it, fish at the top of the pond, a hare that grazes and bolts, reeds
/// that bend when walked through, and tufts of grass that the levels of detail make and merge as the camera comes near.
/// </summary>
internal static class Ambient
{
    // The clips of flocking and swimming creatures are played ten to twenty times as fast as they are written, so
    // that each creature of a flock beats at a pace of its own.
    private const float FlapLength = 12;
    /// <summary>
    /// Two wags fill these 10 seconds, so one takes 5; at ten to twenty times the speed that is
    /// half to a quarter of a second.
    /// </summary>
    private const float SwimLength = 10;

    private static readonly Vector4 Feather = Palette.Rgb(0xF4F1EA);
    private static readonly Vector4 FeatherTip = Palette.Rgb(0x4A4F5C);
    private static readonly Vector4 Beak = Palette.Rgb(0xF2A33A);
    private static readonly Vector4 Koi = Palette.Rgb(0xF07A2A);
    private static readonly Vector4 KoiLight = Palette.Rgb(0xFFD2A0);
    private static readonly Vector4 Fur = Palette.Rgb(0xB58A5C);
    private static readonly Vector4 FurLight = Palette.Rgb(0xE6D2B4);
    private static readonly Vector4 Reed = Palette.Rgb(0x6E9A3A);
    private static readonly Vector4 ReedHead = Palette.Rgb(0x7A5236);

    /// <summary>
    /// The template names some of these files by path, such as life/bird and
    /// life/circling.clip.json, so a file renamed here must be renamed in Template too.
    /// File.WriteAllText creates no folders: content, its life folder and Game under scripts must
    /// exist when their turn comes.
    /// </summary>
    public static void Write(string content, string scripts)
    {
        var folder = Path.Combine(content, "life");
        WriteBird(Path.Combine(folder, "bird.glb"));
        WriteFish(Path.Combine(folder, "fish.glb"));
        WriteHare(Path.Combine(folder, "hare.glb"));
        WriteReeds(Path.Combine(folder, "reeds.glb"));
        WriteGrass(Path.Combine(folder, "grass.glb"));
        WritePebbles(Path.Combine(folder, "pebbles.glb"));
        File.WriteAllText(Path.Combine(scripts, "Game", "Grassland.lua"), GrassPatches());
        File.WriteAllText(Path.Combine(folder, "circling.clip.json"), Circling());
        File.WriteAllText(Path.Combine(content, "ambient.template.json"), Template());
    }

    /// <summary>Where the creatures live: flocks over the meadow and in the pond, a hare, reeds, and the player's marker.</summary>
    private static string Template()
    {
        // Ground adds the terrain's height at the point, so that height is taken off first; what
        // remains is the water's level plus 0.02, and not a point on the pond's bed.
        var pond = Ground(Terrain.Pond, Terrain.PondLevel - Terrain.Height(Terrain.Pond.X, Terrain.Pond.Y) + 0.02f);
        var reeds = new[] { 0.3f, 1.9f, 3.6f, 5.2f }.Select(angle =>
            Reeds(Terrain.Pond + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * (Terrain.PondRadius - 0.2f))
        );
        var text = new StringBuilder();
        text.AppendLine("// Written by the art program: the creatures of the meadow and the reeds by the pond.");
        text.AppendLine("{");
        text.AppendLine("  \"name\": \"Ambient\",");
        text.AppendLine("  \"children\": [");
        text.AppendLine("    { \"name\": \"Detail\", \"components\": { \"LODManager\": {} } },");
        text.AppendLine(
            "    // The scripts keep this marker on the hero: the hare runs from it, and its presence sets off the reeds."
        );
        text.AppendLine("    {");
        text.AppendLine("      \"name\": \"AvatarManager\",");
        text.AppendLine("      \"children\": [");
        text.AppendLine("        {");
        text.AppendLine("          \"name\": \"LocalPlayer\", \"layer\": 8,");
        text.AppendLine("          \"children\": [");
        text.AppendLine("            {");
        text.AppendLine("              \"name\": \"Presence\", \"layer\": \"Player\",");
        text.AppendLine(
            "              \"components\": { \"RigidBody\": { \"isKinematic\": true }, \"SphereCollider\": { \"radius\": 0.4, \"center\": [0, 0.6, 0], \"isTrigger\": true } }"
        );
        text.AppendLine("            }");
        text.AppendLine("          ]");
        text.AppendLine("        }");
        text.AppendLine("      ]");
        text.AppendLine("    },");
        text.AppendLine("    {");
        text.AppendLine("      \"name\": \"Birds\",");
        text.AppendLine(Invariant($"      \"position\": {Ground(new Vector2(1, 6), 1.6f)},"));
        // The flocks' bounds lie on the hidden layer, which the game camera leaves out, so taps pass through them.
        text.AppendLine("      \"layer\": \"Hidden\",");
        text.AppendLine("      \"components\": {");
        text.AppendLine("        \"BoxCollider\": { \"size\": [16, 3, 16], \"isTrigger\": true },");
        text.AppendLine("        \"Flock\": {");
        text.AppendLine(
            "          \"resUrl\": \"life/bird\", \"flockSize\": 14, \"flockLeader\": \"Leader\", \"useGravity\": false, \"lookAtLeader\": false,"
        );
        text.AppendLine(
            "          \"minBoidVelocity\": 4, \"maxBoidVelocity\": 7, \"randomFactor\": 2, \"leaderStrength\": 14, \"distanceBetweenBoids\": 1.5,"
        );
        text.AppendLine(
            "          \"boidRotationDamping\": 3, \"minBoidScale\": 0.8, \"maxBoidScale\": 1.25, \"farForMainCamera\": 1000"
        );
        text.AppendLine("        }");
        text.AppendLine("      },");
        text.AppendLine("      \"children\": [");
        text.AppendLine(
            "        { \"name\": \"Leader\", \"components\": { \"ClipPlayer\": { \"defaultClip\": \"./life/circling.clip.json\", \"wrapMode\": \"Loop\" } } }"
        );
        text.AppendLine("      ]");
        text.AppendLine("    },");
        text.AppendLine("    {");
        text.AppendLine("      \"name\": \"Fish\",");
        text.AppendLine(Invariant($"      \"position\": {pond},"));
        text.AppendLine("      \"layer\": \"Hidden\",");
        text.AppendLine("      \"components\": {");
        text.AppendLine("        \"BoxCollider\": { \"size\": [4, 0.2, 4], \"isTrigger\": true },");
        text.AppendLine("        \"Flock\": {");
        text.AppendLine(
            "          \"resUrl\": \"life/fish\", \"flockSize\": 7, \"boidType\": \"WATER\", \"flockLeader\": \"Leader\", \"useGravity\": false,"
        );
        text.AppendLine(
            "          \"lookAtLeader\": false, \"minBoidVelocity\": 0.4, \"maxBoidVelocity\": 0.9, \"randomFactor\": 1, \"leaderStrength\": 10,"
        );
        text.AppendLine(
            "          \"distanceBetweenBoids\": 0.6, \"boidRotationDamping\": 4, \"minBoidScale\": 0.8, \"maxBoidScale\": 1.3, \"farForMainCamera\": 1000"
        );
        text.AppendLine("        }");
        text.AppendLine("      },");
        text.AppendLine("      \"children\": [");
        text.AppendLine(
            "        // The shoal's leader keeps to the middle of the pond: its three points all lie within its reach."
        );
        text.AppendLine("        {");
        text.AppendLine("          \"name\": \"Leader\",");
        // In an interpolated line a brace of the output is written double, while the plain strings
        // around it write it once. The pond's point goes in as finished text, brackets included.
        text.AppendLine(
            Invariant(
                $"          \"components\": {{ \"RigidBody\": {{ \"usesGravity\": false }}, \"FishLeaderScript\": {{ \"home\": {pond}, \"halfaway\": {pond}, \"away\": {pond} }} }}"
            )
        );
        text.AppendLine("        }");
        text.AppendLine("      ]");
        text.AppendLine("    },");
        text.AppendLine(
            Invariant(
                $"    {{ \"name\": \"Hare\", \"template\": \"life/hare.template.json\", \"position\": {Ground(new Vector2(-9, -4), 0)}, \"rotation\": [0, 200, 0] }},"
            )
        );
        // Joined with commas between and none after the last, since the list closes here; an entry
        // added after the reeds would need one.
        text.AppendLine(string.Join(",\n", reeds));
        text.AppendLine("  ]");
        text.AppendLine("}");
        return text.ToString();
    }

    private static string Reeds(Vector2 at) =>
        Invariant(
            $"    {{ \"name\": \"Reeds\", \"template\": \"life/reeds.template.json\", \"position\": {Ground(at, -0.05f)} }}"
        );

    /// <summary>The birds' leader goes round a wide circle, rising and falling a little.</summary>
    private static string Circling()
    {
        // Sixteen steps need 17 keys: the last one, at 40 seconds, repeats the first position, so
        // that the loop closes without a jump.
        const int Keys = 16;
        const float Length = 40;
        var keys = Enumerable
            .Range(0, Keys + 1)
            .Select(i =>
            {
                // The height runs at twice the angle, so the leader rises and falls twice a lap.
                // For i = 2 the angle is 45 degrees and the key reads 5 seconds at [7.78, 1.2,
                // 4.95].
                var angle = MathF.Tau * i / Keys;
                return Invariant(
                    $"[{Length * i / Keys:0.##}, [{11 * MathF.Cos(angle):0.##}, {1.2f * MathF.Sin(2 * angle):0.##}, {7 * MathF.Sin(angle):0.##}]]"
                );
            });
        return "{\n  \"wrapMode\": \"Loop\",\n  \"tracks\": [\n    { \"property\": \"position\", \"interpolation\": \"Smooth\", \"keys\": ["
            + string.Join(", ", keys)
            + "] }\n  ]\n}\n";
    }

    /// <summary>A point of the ground, raised by <paramref name="above"/> and mirrored in x as the engine reads models.</summary>
    private static string Ground(Vector2 at, float above) =>
        Invariant($"[{-at.X:0.##}, {Terrain.Height(at.X, at.Y) + above:0.##}, {at.Y:0.##}]");

    private static void WriteBird(string path)
    {
        var body = new LowPolyMesh();
        body.Blob(new Vector3(0, 0, 0), new Vector3(0.16f, 0.14f, 0.34f), Feather, 0.05f, 31);
        body.Blob(new Vector3(0, 0.08f, 0.3f), new Vector3(0.11f, 0.1f, 0.11f), Feather, 0.05f, 32);
        body.Box(new Vector3(0, 0.06f, 0.44f), new Vector3(0.05f, 0.04f, 0.1f), Beak, taper: 0.3f);
        body.Box(new Vector3(0, 0.02f, -0.36f), new Vector3(0.18f, 0.03f, 0.14f), FeatherTip);

        var file = new GltfFile();
        var root = file.Add(file.Scene, "Body", body, file.Material("Feathers"));
        var clip = file.Clip("fly");
        foreach (var side in new[] { 1f, -1f })
        {
            var wing = new LowPolyMesh();
            wing.Box(new Vector3(0.28f * side, 0, 0), new Vector3(0.5f, 0.03f, 0.22f), Feather);
            wing.Box(new Vector3(0.6f * side, 0, -0.03f), new Vector3(0.2f, 0.025f, 0.16f), FeatherTip);
            var node = file.Add(root, side > 0 ? "WingL" : "WingR", wing, file.Material("Feathers"));
            // The boxes lie outward from the wing's own origin, so this offset puts the hinge at
            // the flank, and the clip's rotation swings the wing about it and not about the body's
            // middle.
            node.LocalTransform = new SharpGLTF.Transforms.AffineTransform(
                null,
                null,
                new Vector3(0.1f * side, 0.04f, 0)
            );
            // Opposite signs lift both wings together, since a turn about z raises one side and
            // lowers the other. Two beats in 12 seconds are 6 each, or 0.6 to 0.3 seconds when
            // played ten to twenty times as fast.
            Beat(clip, node, FlapLength, 38 * side, 2);
        }
        file.Save(path);
    }

    private static void WriteFish(string path)
    {
        var body = new LowPolyMesh();
        body.Blob(new Vector3(0, 0, 0), new Vector3(0.1f, 0.08f, 0.28f), Koi, 0.06f, 41, KoiLight);
        body.Box(new Vector3(0, 0.08f, 0.02f), new Vector3(0.02f, 0.06f, 0.16f), Koi);

        var tail = new LowPolyMesh();
        tail.Triangle(new Vector3(0, 0, 0), new Vector3(0, 0.1f, -0.2f), new Vector3(0, -0.1f, -0.2f), KoiLight);
        // The same corners in the other order give the flat tail a face to each side.
        tail.Triangle(new Vector3(0, 0, 0), new Vector3(0, -0.1f, -0.2f), new Vector3(0, 0.1f, -0.2f), KoiLight);

        var file = new GltfFile();
        var root = file.Add(file.Scene, "Body", body, file.Material("Scales"));
        var fin = file.Add(root, "Tail", tail, file.Material("Scales"));
        fin.LocalTransform = new SharpGLTF.Transforms.AffineTransform(null, null, new Vector3(0, 0, -0.24f));
        Wag(file.Clip("swim"), fin, SwimLength, 30);
        file.Save(path);
    }

    private static void WriteHare(string path)
    {
        var mesh = new LowPolyMesh();
        mesh.Blob(new Vector3(0, 0.32f, -0.05f), new Vector3(0.22f, 0.2f, 0.3f), Fur, 0.08f, 51, FurLight);
        mesh.Blob(new Vector3(0, 0.5f, 0.25f), new Vector3(0.13f, 0.12f, 0.15f), Fur, 0.06f, 52);
        foreach (var side in new[] { 1f, -1f })
        {
            mesh.Box(new Vector3(0.05f * side, 0.72f, 0.2f), new Vector3(0.05f, 0.26f, 0.03f), Fur);
            mesh.Box(new Vector3(0.06f * side, 0.53f, 0.38f), new Vector3(0.03f, 0.04f, 0.02f), Palette.Eye);
            mesh.Box(new Vector3(0.13f * side, 0.08f, 0.18f), new Vector3(0.06f, 0.16f, 0.06f), FurLight);
            mesh.Box(new Vector3(0.16f * side, 0.1f, -0.2f), new Vector3(0.08f, 0.2f, 0.18f), Fur);
        }
        mesh.Blob(new Vector3(0, 0.36f, -0.36f), new Vector3(0.08f, 0.08f, 0.08f), Palette.White, 0.1f, 53);

        var file = new GltfFile();
        var body = file.Add(file.Scene, "Body", mesh, file.Material("Fur"));
        // After the body come the length in seconds, swell, hop and nod. Bob hops twice a clip, so
        // the run of 0.35 seconds has a hop of 0.22 every 0.175 seconds; breath and rest have a
        // hop of 0 and stay on the spot.
        Bob(file.Clip("normal_breath"), body, 2.4f, 0.015f, 0, 0);
        Bob(file.Clip("normal_rest"), body, 3, 0.01f, 0, 12);
        Bob(file.Clip("normal_walk"), body, 0.6f, 0.02f, 0.08f, 0);
        Bob(file.Clip("normal_run"), body, 0.35f, 0.04f, 0.22f, -8);
        file.Save(path);
    }

    private static void WriteReeds(string path)
    {
        var mesh = new LowPolyMesh();
        // A fixed seed makes the same clump each time the program runs. The draws come in a set
        // order, x, z, height, shade, so one more draw or a changed order alters the reeds that
        // follow.
        var random = new Random(61);
        for (var i = 0; i < 9; i++)
        {
            var at = new Vector3(Next(random, -0.5f, 0.5f), 0, Next(random, -0.5f, 0.5f));
            var height = Next(random, 0.9f, 1.4f);
            mesh.Prism(at, 0.03f, 0.015f, height, 4, Palette.Shade(Reed, Next(random, 0.85f, 1.15f)));
            // Raised and sized by the stalk's own height: for a stalk of 1 the head is lifted by
            // 0.78 and is 0.18 long, so the stalk's tip shows above it.
            mesh.Prism(at + new Vector3(0, height * 0.78f, 0), 0.05f, 0.04f, height * 0.18f, 5, ReedHead);
        }
        var file = new GltfFile();
        var reeds = file.Add(file.Scene, "Reeds", mesh, file.Material("Reeds"));
        var bend = file.Clip("bend");
        // The keys swing past upright and back by less each time, and start and end at zero so
        // that the reeds are left standing as they were. A smaller tilt about z goes along with
        // the bend: 24 degrees bring 24 * 0.4 = 9.6.
        var turn = new Dictionary<float, Quaternion>();
        foreach (var (time, degrees) in new[] { (0f, 0f), (0.15f, 24f), (0.45f, -9f), (0.75f, 4f), (1.1f, 0f) })
            turn[time] = Hero.Turn(new Vector3(degrees, 0, degrees * 0.4f));
        bend.CreateRotationChannel(reeds, turn);
        file.Save(path);
    }

    private static void WriteGrass(string path)
    {
        var mesh = new LowPolyMesh();
        var random = new Random(71);
        for (var i = 0; i < 7; i++)
        {
            // Seven blades are 0.9 radians apart and shift by at most 0.3, so two neighbours keep
            // about 0.3 between them at the least and cannot trade places.
            var angle = MathF.Tau * i / 7 + Next(random, -0.3f, 0.3f);
            var (x, z) = (MathF.Cos(angle), MathF.Sin(angle));
            var height = Next(random, 0.28f, 0.5f);
            var lean = new Vector3(x, 0, z) * Next(random, 0.05f, 0.16f);
            var across = new Vector3(-z, 0, x) * 0.045f;
            var root = new Vector3(x, 0, z) * 0.05f;
            mesh.Triangle(
                root - across,
                root + across,
                root + lean + new Vector3(0, height, 0),
                Palette.Shade(Palette.Grass, Next(random, 0.8f, 1.05f))
            );
        }
        var file = new GltfFile();
        file.Add(file.Scene, "Mesh", mesh, file.Material("Grass"));
        file.Save(path);
    }

    private static void WritePebbles(string path)
    {
        var mesh = new LowPolyMesh();
        var random = new Random(91);
        for (var i = 0; i < 4; i++)
        {
            var at = new Vector3(Next(random, -0.35f, 0.35f), 0.03f, Next(random, -0.35f, 0.35f));
            var size = Next(random, 0.07f, 0.16f);
            mesh.Blob(
                at,
                new Vector3(size, size * 0.6f, size * 0.85f),
                Palette.Stone,
                0.25f,
                92 + i,
                Palette.StoneDark
            );
        }
        var file = new GltfFile();
        file.Add(file.Scene, "Mesh", mesh, file.Material("Stone"));
        file.Save(path);
    }

    /// <summary>The patches of grass as a script module: each patch is a centre and its tufts, in the engine's space.</summary>
    private static string GrassPatches()
    {
        // One generator serves the whole meadow, so a change to one patch, or to the terrain that
        // decides which points are kept, shifts the patches after it.
        var random = new Random(81);
        var text = new StringBuilder();
        text.AppendLine(
            "-- Written by the art program: patches of grass over the meadow, each a centre, its tufts and its pebbles."
        );
        text.AppendLine("return {");
        // From -40 to 40 in steps of 16 gives six values on each axis, 36 candidates; the steps
        // are exact in float, so 40 itself is reached.
        for (var gx = -40f; gx <= 40; gx += 16)
        {
            for (var gz = -40f; gz <= 40; gz += 16)
            {
                var centre = new Vector2(gx + Next(random, -2, 2), gz + Next(random, -2, 2));
                if (!IsGrassland(centre))
                    continue;

                var tufts = new List<string>();
                // The attempts are capped because a patch by the pond or the path may have little
                // room: it then gets fewer than 110 tufts, and the loop still ends.
                for (var attempt = 0; attempt < 200 && tufts.Count < 110; attempt++)
                {
                    var at = centre + new Vector2(Next(random, -7.5f, 7.5f), Next(random, -7.5f, 7.5f));
                    if (IsGrassland(at))
                        tufts.Add(Tuft(at, random.Next(360), Next(random, 0.8f, 1.5f)));
                }
                var pebbles = new List<string>();
                for (var attempt = 0; attempt < 20 && pebbles.Count < 5; attempt++)
                {
                    var at = centre + new Vector2(Next(random, -6, 6), Next(random, -6, 6));
                    if (IsGrassland(at))
                        pebbles.Add(Tuft(at, random.Next(360), Next(random, 0.8f, 1.6f)));
                }
                // Lua allows the comma after a patch even behind the last one, so patches need no
                // join; an empty list of pebbles leaves an empty table, which is valid too.
                text.Append(
                    Invariant(
                        $"  {{ centre = {Place(centre)},\n  tufts = {{\n{string.Join(",\n", tufts)}\n  }},\n  pebbles = {{\n{string.Join(",\n", pebbles)}\n  }} }},\n"
                    )
                );
            }
        }
        text.AppendLine("}");
        return text.ToString();
    }

    /// <summary>
    /// Takes points in the art program's own space, before x is mirrored. All tests have to hold:
    /// more than 2.5 from the path, more than 0.8 beyond the pond's edge, and inside a square
    /// reaching 44 each way.
    /// </summary>
    private static bool IsGrassland(Vector2 at) =>
        Terrain.PathDistance(at.X, at.Y) > 2.5f
        && Vector2.Distance(at, Terrain.Pond) > Terrain.PondRadius + 0.8f
        && MathF.Abs(at.X) < 44
        && MathF.Abs(at.Y) < 44;

    /// <summary>
    /// The entry is a Lua table by position, so the order is part of the format: the place, the
    /// turn from 0 to 359, the scale. Pebbles use the same layout.
    /// </summary>
    private static string Tuft(Vector2 at, int turn, float scale) =>
        Invariant($"    {{ {Place(at)}, {turn}, {scale:0.##} }}");

    /// <summary>A point on the ground, mirrored in x as the engine reads models.</summary>
    private static string Place(Vector2 at) =>
        Invariant($"{{ {-at.X:0.##}, {Terrain.Height(at.X, at.Y) - 0.03f:0.##}, {at.Y:0.##} }}");

    /// <summary>A wing's beat: up and down about the body's length, <paramref name="beats"/> times in a clip.</summary>
    private static void Beat(Animation clip, Node wing, float length, float degrees, int beats)
    {
        // With 16 steps for two beats, a beat has 8 and reaches its full degrees at i = 2. The
        // last key equals the first, so the clip can loop. More beats need more steps: at 8 beats
        // the keys would fall where the sine is zero, and the wing would hang still.
        var turn = new Dictionary<float, Quaternion>();
        for (var i = 0; i <= 16; i++)
            turn[length * i / 16] = Hero.Turn(new Vector3(0, 0, degrees * MathF.Sin(MathF.Tau * beats * i / 16)));
        clip.CreateRotationChannel(wing, turn);
    }

    private static void Wag(Animation clip, Node tail, float length, float degrees)
    {
        // Two wags in 12 steps put the keys 60 degrees apart on the wave, so they miss its peak:
        // given 30 degrees, the tail reaches 30 * 0.866, about 26, to each side.
        var turn = new Dictionary<float, Quaternion>();
        for (var i = 0; i <= 12; i++)
            turn[length * i / 12] = Hero.Turn(new Vector3(0, degrees * MathF.Sin(MathF.Tau * 2 * i / 12), 0));
        clip.CreateRotationChannel(tail, turn);
    }

    /// <summary>Breathes by <paramref name="swell"/>, hops by <paramref name="hop"/> and nods by <paramref name="nod"/> degrees.</summary>
    private static void Bob(Animation clip, Node body, float length, float swell, float hop, float nod)
    {
        var (scale, place, turn) = (
            new Dictionary<float, Vector3>(),
            new Dictionary<float, Vector3>(),
            new Dictionary<float, Quaternion>()
        );
        for (var i = 0; i <= 8; i++)
        {
            // One wave a clip. In the run, i = 2 gives 1: scale (1.04, 0.96, 1.04), raised by
            // 0.22, nod -8. At i = 6 it is -1: the scale turns to (0.96, 1.04, 0.96), the absolute
            // value lifts the body again, and the nod is cut to 0, so there are two hops but one
            // nod.
            var wave = MathF.Sin(MathF.Tau * i / 8);
            scale[length * i / 8] = new Vector3(1 + swell * wave, 1 - swell * wave, 1 + swell * wave);
            place[length * i / 8] = new Vector3(0, hop * MathF.Abs(wave), 0);
            turn[length * i / 8] = Hero.Turn(new Vector3(nod * MathF.Max(0, wave), 0, 0));
        }
        clip.CreateScaleChannel(body, scale);
        clip.CreateTranslationChannel(body, place);
        clip.CreateRotationChannel(body, turn);
    }

    /// <summary>
    /// The cast to float can round the highest draws up to 1, so the upper end itself is a possible
    /// result.
    /// </summary>
    private static float Next(Random random, float from, float to) => from + (float)random.NextDouble() * (to - from);

    /// <summary>
    /// A culture with a decimal comma would write 0,02, which reads as two numbers in JSON and in
    /// Lua. The argument must be an interpolated string itself, since a finished string does not
    /// convert to FormattableString.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
