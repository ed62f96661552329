/*
 * Writes the hero as separate GLB files that agree on one table of bones. WriteSkeleton saves the
 * bones with four clips and no mesh, while WriteBody and WriteHead build boxes in model space,
 * placed by Rest, and pass them to WritePart, which skins them to a fresh set of the same bones.
 * WriteSword saves a plain mesh around its own origin, without bones. The number of a Bone is at
 * once its row in Skeleton, its place in the node array and the joint number stored in a mesh, so
 * these orders must stay the same.
 */
using SharpGLTF.Schema2;

namespace Meadow.Art;

/// <summary>
/// The hero: a skeleton that carries the clips, and parts skinned to bones of the same names, so the game can dress
/// it. It faces +z, and its left is +x.
/// </summary>
internal static class Hero
{
    /// <summary>
    /// The names become the node names in the skeleton and in the skinned parts, and the numbers
    /// become joint indices, so after a change the files must be written again together.
    /// </summary>
    private enum Bone
    {
        Root,
        Hips,
        Spine,
        Head,
        ArmL,
        HandL,
        ArmR,
        HandR,
        LegL,
        ShinL,
        LegR,
        ShinR,
    }

    /// <summary>
    /// Offsets are relative to the parent bone. Rows must follow the order of the enum, because
    /// Rest looks them up by number, and a parent must come before its children, because Bones
    /// needs its node to exist already. Root names itself as parent, which only fills the column:
    /// both readers treat Root as the end of the chain.
    /// </summary>
    private static readonly (Bone Bone, Bone Parent, Vector3 Offset)[] Skeleton =
    [
        (Bone.Root, Bone.Root, Vector3.Zero),
        (Bone.Hips, Bone.Root, new(0, 0.9f, 0)),
        (Bone.Spine, Bone.Hips, new(0, 0.1f, 0)),
        (Bone.Head, Bone.Spine, new(0, 0.52f, 0)),
        (Bone.ArmL, Bone.Spine, new(0.28f, 0.44f, 0)),
        (Bone.HandL, Bone.ArmL, new(0, -0.5f, 0)),
        (Bone.ArmR, Bone.Spine, new(-0.28f, 0.44f, 0)),
        (Bone.HandR, Bone.ArmR, new(0, -0.5f, 0)),
        (Bone.LegL, Bone.Hips, new(0.12f, -0.04f, 0)),
        (Bone.ShinL, Bone.LegL, new(0, -0.42f, 0)),
        (Bone.LegR, Bone.Hips, new(-0.12f, -0.04f, 0)),
        (Bone.ShinR, Bone.LegR, new(0, -0.42f, 0)),
    ];

    /// <summary>The bones, under a node "Root" below the given one, in the order of <see cref="Bone"/>.</summary>
    private static Node[] Bones(IVisualNodeContainer parent)
    {
        var nodes = new Node[Skeleton.Length];
        foreach (var (bone, above, offset) in Skeleton)
        {
            nodes[(int)bone] = (bone == Bone.Root ? parent : nodes[(int)above]).CreateNode(bone.ToString());
            // Only a translation is set and no bone is turned at rest, which is what lets Rest add
            // up offsets without rotating them.
            nodes[(int)bone].LocalTransform = new SharpGLTF.Transforms.AffineTransform(null, null, offset);
        }
        return nodes;
    }

    /// <summary>
    /// Finds where a bone stands in model space by adding offsets up the chain until Root. For
    /// HandL the heights are -0.5 + 0.44 + 0.1 + 0.9 = 0.94 and x is 0.28; Root itself gives zero.
    /// </summary>
    private static Vector3 Rest(Bone bone)
    {
        var place = Vector3.Zero;
        for (var at = bone; at != Bone.Root; at = Skeleton[(int)at].Parent)
            place += Skeleton[(int)at].Offset;
        return place;
    }

    /// <summary>The skeleton with its clips; the parts hang on its node "m".</summary>
    public static void WriteSkeleton(string path)
    {
        var file = new GltfFile();
        var holder = file.Scene.CreateNode("m");
        var bones = Bones(holder);
        Idle(file.Clip("idle"), bones);
        Run(file.Clip("run"), bones);
        Attack(file.Clip("attack"), bones);
        Hit(file.Clip("hit"), bones);
        file.Save(path);
    }

    public static void WriteBody(string path)
    {
        var mesh = new LowPolyMesh();
        // Chooses the bone for the boxes that come next. The choice lasts until the next call, so
        // moving a box to another section makes it follow another bone.
        void On(Bone bone) => mesh.Joint = (int)bone;

        On(Bone.Hips);
        mesh.Box(Rest(Bone.Hips) + new Vector3(0, 0.02f, 0), new(0.44f, 0.2f, 0.28f), Palette.Belt);
        On(Bone.Spine);
        var chest = Rest(Bone.Spine);
        mesh.Box(chest + new Vector3(0, 0.24f, 0), new(0.5f, 0.46f, 0.3f), Palette.Tunic, taper: 1.1f);
        mesh.Box(chest + new Vector3(0, 0.06f, 0.01f), new(0.54f, 0.1f, 0.32f), Palette.TunicTrim);
        mesh.Box(chest + new Vector3(0, 0.49f, 0), new(0.2f, 0.06f, 0.18f), Palette.Skin);
        // The side is 1 for the left, which is +x, and -1 for the right, and mirrors the one
        // offset that lies off the arm's axis.
        foreach (var (arm, hand, side) in new[] { (Bone.ArmL, Bone.HandL, 1f), (Bone.ArmR, Bone.HandR, -1f) })
        {
            On(arm);
            var shoulder = Rest(arm);
            mesh.Box(shoulder + new Vector3(0.02f * side, -0.02f, 0), new(0.2f, 0.16f, 0.24f), Palette.TunicTrim);
            mesh.Box(shoulder + new Vector3(0, -0.24f, 0), new(0.15f, 0.38f, 0.16f), Palette.Tunic);
            On(hand);
            mesh.Box(Rest(hand) + new Vector3(0, -0.04f, 0), new(0.14f, 0.14f, 0.15f), Palette.Skin);
        }
        foreach (var (leg, shin) in new[] { (Bone.LegL, Bone.ShinL), (Bone.LegR, Bone.ShinR) })
        {
            On(leg);
            mesh.Box(Rest(leg) + new Vector3(0, -0.2f, 0), new(0.17f, 0.42f, 0.19f), Palette.Trousers);
            On(shin);
            var knee = Rest(shin);
            mesh.Box(knee + new Vector3(0, -0.2f, 0), new(0.16f, 0.34f, 0.18f), Palette.Trousers);
            // The knee rests at 0.9 - 0.04 - 0.42 = 0.44, so the boot's centre is at 0.08 and its
            // sole, half of 0.14 lower, is 0.01 above the ground. The shift along z puts the toes
            // in front of the leg.
            mesh.Box(knee + new Vector3(0, -0.36f, 0.04f), new(0.2f, 0.14f, 0.28f), Palette.Boots);
        }
        WritePart(path, "Body", mesh);
    }

    public static void WriteHead(string path)
    {
        var mesh = new LowPolyMesh { Joint = (int)Bone.Head };
        var neck = Rest(Bone.Head);
        mesh.Box(neck + new Vector3(0, 0.26f, 0), new(0.46f, 0.44f, 0.42f), Palette.Skin);
        mesh.Box(neck + new Vector3(0, 0.5f, -0.03f), new(0.52f, 0.14f, 0.48f), Palette.Hair, taper: 0.85f);
        mesh.Box(neck + new Vector3(0, 0.3f, -0.2f), new(0.5f, 0.36f, 0.1f), Palette.Hair);
        foreach (var side in new[] { 1f, -1f })
        {
            mesh.Box(neck + new Vector3(0.24f * side, 0.36f, -0.06f), new(0.06f, 0.22f, 0.34f), Palette.Hair);
            // The front of the face is at z = 0.42 / 2 = 0.21. An eye 0.02 deep around 0.215
            // reaches 0.225, so it stands out from the skin instead of sharing its plane; the
            // cheeks use the same depth.
            mesh.Box(neck + new Vector3(0.1f * side, 0.28f, 0.215f), new(0.07f, 0.1f, 0.02f), Palette.Eye);
            mesh.Box(neck + new Vector3(0.15f * side, 0.18f, 0.215f), new(0.07f, 0.04f, 0.02f), Palette.PetalPink);
        }
        mesh.Box(neck + new Vector3(0, 0.45f, 0.2f), new(0.4f, 0.08f, 0.06f), Palette.Hair);
        WritePart(path, "Face", mesh);
    }

    /// <summary>The sword, held at its grip, with the blade pointing ahead of the hand.</summary>
    public static void WriteSword(string path)
    {
        var mesh = new LowPolyMesh();
        mesh.Box(new Vector3(0, 0, -0.02f), new(0.05f, 0.05f, 0.2f), Palette.Belt);
        mesh.Box(new Vector3(0, 0, -0.14f), new(0.08f, 0.08f, 0.06f), Palette.Hilt);
        mesh.Box(new Vector3(0, 0, 0.1f), new(0.32f, 0.06f, 0.06f), Palette.Hilt);
        mesh.Box(new Vector3(0, 0, 0.5f), new(0.1f, 0.025f, 0.74f), Palette.Blade, taper: 1);
        // The tip starts where the blade's box ends, at 0.5 + 0.74 / 2 = 0.87, with the box's half
        // width of 0.05. Changing the blade's length or width means changing these corners too.
        mesh.Triangle(new(0.05f, 0, 0.87f), new(0, 0.013f, 1.0f), new(-0.05f, 0, 0.87f), Palette.Blade);
        mesh.Triangle(
            new(-0.05f, 0, 0.87f),
            new(0, -0.013f, 1.0f),
            new(0.05f, 0, 0.87f),
            Palette.Shade(Palette.Blade, 0.8f)
        );
        var file = new GltfFile();
        file.Add(file.Scene, "Sword", mesh, file.Material("Steel"));
        file.Save(path);
    }

    /// <summary>
    /// Saves a mesh skinned to its own copy of the skeleton. The bones are still at rest when Add
    /// binds them, matching the places from Rest that the boxes were built on. The whole array is
    /// passed even for a part that uses one bone, since joint numbers count from its start.
    /// </summary>
    private static void WritePart(string path, string name, LowPolyMesh mesh)
    {
        var file = new GltfFile();
        var bones = Bones(file.Scene);
        file.Add(file.Scene, name, mesh, file.Material("Cloth"), bones);
        file.Save(path);
    }

    private static void Idle(Animation clip, Node[] bones)
    {
        const float length = 2;
        Keys(
            clip,
            bones,
            length,
            8,
            t =>
            {
                var breath = MathF.Sin(t * MathF.Tau);
                // A translation key replaces the bone's offset, so the hips repeat their 0.9 and
                // sink from there to 0.876. A negative x turn swings a hanging limb forward and a
                // positive z turn moves it towards +x, outwards for the left arm. The head's x
                // turn runs against the spine's, -1 - breath against 2 + breath, so the face stays
                // nearly level. Its y turn is half a wave, 0 to 4 degrees and back to 0, and so
                // still closes the loop.
                return
                [
                    (Bone.Hips, default, new Vector3(0, 0.9f - 0.012f * (breath + 1), 0)),
                    (Bone.Spine, new Vector3(2 + breath, 0, 0), null),
                    (Bone.Head, new Vector3(-1 - breath, 4 * MathF.Sin(t * MathF.Tau * 0.5f), 0), null),
                    (Bone.ArmL, new Vector3(0, 0, 6 + 2 * breath), null),
                    (Bone.ArmR, new Vector3(-12, 0, -6 - 2 * breath), null),
                    (Bone.HandR, new Vector3(-20, 0, 0), null),
                ];
            }
        );
    }

    private static void Run(Animation clip, Node[] bones)
    {
        const float length = 0.6f;
        Keys(
            clip,
            bones,
            length,
            12,
            t =>
            {
                var stride = MathF.Sin(t * MathF.Tau);
                // The absolute value peaks twice in a cycle, so the hips rise once for each step:
                // 0.92 as the legs pass, 0.86 at full stride.
                var lift = MathF.Abs(MathF.Cos(t * MathF.Tau));
                // Left and right legs take opposite signs, and each arm swings against the leg on
                // its own side. A shin never bends less than 20 degrees and reaches 65; its sine
                // runs 0.9 radians ahead of the thigh's, and the negated sine gives the right shin
                // the same bend half a cycle later.
                return
                [
                    (Bone.Hips, new Vector3(0, 6 * stride, 0), new Vector3(0, 0.86f + 0.06f * lift, 0)),
                    (Bone.Spine, new Vector3(14, -8 * stride, 0), null),
                    (Bone.Head, new Vector3(-8, 6 * stride, 0), null),
                    (Bone.LegL, new Vector3(42 * stride, 0, 0), null),
                    (Bone.LegR, new Vector3(-42 * stride, 0, 0), null),
                    (Bone.ShinL, new Vector3(20 + 45 * MathF.Max(0, MathF.Sin(t * MathF.Tau + 0.9f)), 0, 0), null),
                    (Bone.ShinR, new Vector3(20 + 45 * MathF.Max(0, -MathF.Sin(t * MathF.Tau + 0.9f)), 0, 0), null),
                    (Bone.ArmL, new Vector3(-40 * stride, 0, 10), null),
                    (Bone.ArmR, new Vector3(40 * stride - 10, 0, -10), null),
                    (Bone.HandR, new Vector3(-30, 0, 0), null),
                ];
            }
        );
    }

    private static void Attack(Animation clip, Node[] bones)
    {
        // Wind up over the shoulder, slash across, and settle back.
        var poses = new (float Time, float Arm, float Twist, float Lean)[]
        {
            (0, -12, 0, 2),
            (0.18f, -165, 30, -6),
            (0.32f, -30, -35, 16),
            (0.45f, -20, -30, 14),
            (0.7f, -12, 0, 2),
        };
        // The times become dictionary keys, so no two poses may share one. Rotation between keys
        // takes the shorter way round, so neighbouring arm angles must stay less than 180 degrees
        // apart; the largest step here is from -12 to -165, or 153. The first and last poses of
        // this arm and the spine equal the first pose of the idle clip.
        var arm = poses.ToDictionary(pose => pose.Time, pose => Turn(new(pose.Arm, 0, -6)));
        var spine = poses.ToDictionary(pose => pose.Time, pose => Turn(new(pose.Lean, pose.Twist, 0)));
        clip.CreateRotationChannel(bones[(int)Bone.ArmR], arm);
        clip.CreateRotationChannel(bones[(int)Bone.Spine], spine);
        clip.CreateRotationChannel(
            bones[(int)Bone.ArmL],
            poses.ToDictionary(pose => pose.Time, pose => Turn(new(-pose.Arm * 0.2f, 0, 14)))
        );
        // The legs brace against the twist in opposite directions: at a twist of 30 the left turns
        // by -18 degrees, forward, and the right by 15, back.
        clip.CreateRotationChannel(
            bones[(int)Bone.LegL],
            poses.ToDictionary(pose => pose.Time, pose => Turn(new(pose.Twist * -0.6f, 0, 0)))
        );
        clip.CreateRotationChannel(
            bones[(int)Bone.LegR],
            poses.ToDictionary(pose => pose.Time, pose => Turn(new(pose.Twist * 0.5f, 0, 0)))
        );
    }

    private static void Hit(Animation clip, Node[] bones)
    {
        // Recoil scales the whole flinch, from 0 for standing to 1 for the full blow at 0.08
        // seconds. At 1 the spine goes from 2 to -20 degrees, leaning back, and the hips move 0.08
        // back and 0.05 down. At 0 the spine and both arms stand as in idle's first pose.
        var poses = new (float Time, float Recoil)[] { (0, 0), (0.08f, 1), (0.2f, 0.7f), (0.45f, 0) };
        clip.CreateRotationChannel(
            bones[(int)Bone.Spine],
            poses.ToDictionary(pose => pose.Time, pose => Turn(new(2 - 22 * pose.Recoil, 0, 6 * pose.Recoil)))
        );
        clip.CreateRotationChannel(
            bones[(int)Bone.Head],
            poses.ToDictionary(pose => pose.Time, pose => Turn(new(-14 * pose.Recoil, 0, 0)))
        );
        clip.CreateRotationChannel(
            bones[(int)Bone.ArmL],
            poses.ToDictionary(pose => pose.Time, pose => Turn(new(-30 * pose.Recoil, 0, 6 + 30 * pose.Recoil)))
        );
        clip.CreateRotationChannel(
            bones[(int)Bone.ArmR],
            poses.ToDictionary(pose => pose.Time, pose => Turn(new(-12 - 20 * pose.Recoil, 0, -6 - 30 * pose.Recoil)))
        );
        clip.CreateTranslationChannel(
            bones[(int)Bone.Hips],
            poses.ToDictionary(
                pose => pose.Time,
                pose => new Vector3(0, 0.9f - 0.05f * pose.Recoil, -0.08f * pose.Recoil)
            )
        );
    }

    /// <summary>Samples a looping pose so many times over its length; the last key repeats the first.</summary>
    private static void Keys(
        Animation clip,
        Node[] bones,
        float length,
        int samples,
        Func<float, (Bone Bone, Vector3 Degrees, Vector3? Place)[]> pose
    )
    {
        var turns = new Dictionary<Bone, Dictionary<float, Quaternion>>();
        var places = new Dictionary<Bone, Dictionary<float, Vector3>>();
        for (var i = 0; i <= samples; i++)
        {
            var time = length * i / samples;
            // The remainder sends the last step back to phase 0, so its pose equals the first
            // exactly, free of rounding in the sine. With 12 samples over 0.6 seconds there are 13
            // steps, 0.05 apart, and the one at 0.6 asks for phase 0.
            foreach (var (bone, degrees, place) in pose((float)(i % samples) / samples))
            {
                // A zero turn that comes with a place is taken as no turn, so the hips in idle get
                // a translation channel and no rotation channel. A zero turn without a place is
                // still recorded.
                if (degrees != default || place is null)
                    (turns.TryGetValue(bone, out var keys) ? keys : turns[bone] = [])[time] = Turn(degrees);
                // Without a place the bone gets no translation key and keeps its offset from the
                // skeleton.
                if (place is { } at)
                    (places.TryGetValue(bone, out var keys) ? keys : places[bone] = [])[time] = at;
            }
        }
        // Channels are made after the sampling, because each takes all the keys of its bone at
        // once.
        foreach (var (bone, keys) in turns)
            clip.CreateRotationChannel(bones[(int)bone], keys);
        foreach (var (bone, keys) in places)
            clip.CreateTranslationChannel(bones[(int)bone], keys);
    }

    /// <summary>A rotation from Euler degrees about x, then y, then z.</summary>
    public static Quaternion Turn(Vector3 degrees) =>
        Quaternion.CreateFromYawPitchRoll(
            degrees.Y * MathF.PI / 180,
            degrees.X * MathF.PI / 180,
            degrees.Z * MathF.PI / 180
        );
}
