using System.Globalization;
using SharpGLTF.Schema2;
using SkiaSharp;
using static Meadow.Art.Palette;

namespace Meadow.Art;

/// <summary>
/// The villager who stands by the path and talks, with the bubble that shows she has something to say; the map of the
/// meadow, drawn from the ground's own picture; and the flag that waves where a route on it ends.
/// </summary>
internal static class Villager
{
    /// <summary>Where she stands, in the model's space of the ground (the game's x is the other way).</summary>
    private static readonly Vector2 Place = new(-3, 3);

    private static readonly Vector4 Dress = Rgb(0xB0487A);
    private static readonly Vector4 Apron = Rgb(0xF4EBD6);
    private static readonly Vector4 Scarf = Rgb(0xF2B544);
    private static readonly Vector4 Bubble = Rgb(0xFFD45A);

    /// <summary>The map's side in pixels, and so in the interface's units: four to a unit of the meadow.</summary>
    public const int MapPixels = 384;

    public static void Write(string content, string interfaceFolder)
    {
        WriteModel(Path.Combine(content, "villager.glb"));
        WriteBubble(Path.Combine(content, "villager_bubble.glb"));
        File.WriteAllText(Path.Combine(content, "villager.template.json"), Template());
        File.WriteAllText(Path.Combine(content, "opening.template.json"), Opening());
        Pictures.Draw(Path.Combine(interfaceFolder, "map.png"), MapPixels, MapPixels, Map);
        Pictures.Draw(Path.Combine(interfaceFolder, "Meadow", "route.png"), 16, 10, RouteDash);
        Pictures.Draw(Path.Combine(interfaceFolder, "flag_pole.png"), 8, 72, Pole);
        Pictures.Draw(Path.Combine(interfaceFolder, "flag_cloth.png"), 48, 32, Cloth);
    }

    /// <summary>A point of the ground in the game's space, as JSON: x mirrored, y the ground's height plus a lift.</summary>
    private static string Ground(float x, float z, float lift = 0) =>
        string.Create(CultureInfo.InvariantCulture, $"[{-x:0.##}, {Terrain.Height(x, z) + lift:0.##}, {z:0.##}]");

    private static string Json(Vector3 v) =>
        string.Create(CultureInfo.InvariantCulture, $"[{v.X:0.##}, {v.Y:0.##}, {v.Z:0.##}]");

    /// <summary>
    /// Her template: she idles by the path, her bubble spins over her head, and a tap on the bubble starts the talk that
    /// the presenter hands to the scripts.
    /// </summary>
    private static string Template() =>
        $$"""
            // Written by the art program: the villager by the path. Tapping her bubble starts her conversation.
            {
              "name": "Villager",
              "position": {{Ground(Place.X, Place.Y)}},
              "rotation": [0, 200, 0],
              "children": [
                {
                  "name": "Body",
                  "template": "./villager.glb",
                  "components": {
                    "ClipPlayer": { "defaultClip": "./villager.glb#idle", "wrapMode": "Loop", "playOnEnable": true },
                    "CapsuleCollider": { "radius": 0.45, "height": 1.5, "center": [0, 0.75, 0] }
                  }
                },
                {
                  "name": "Bubble",
                  "template": "./villager_bubble.glb",
                  "position": [0, 1.85, 0],
                  "components": {
                    "ClipPlayer": { "defaultClip": "./villager_bubble.glb#spin", "wrapMode": "Loop", "playOnEnable": true },
                    "SphereCollider": { "radius": 0.6, "center": [0, 0.12, 0] },
                    "ClickToStartDialogue": { "dialogue": "../Talk" }
                  }
                },
                { "name": "Talk", "components": { "DialogueTreeOwner": { "graph": "./villager.dialogue.json" }, "DialogueActor": {} } },
                { "name": "Presenter", "components": { "DialoguePresenter": {} } }
              ]
            }

            """;

    /// <summary>
    /// The opening: the camera sweeps down from over the meadow while a slime hops along the path towards the start,
    /// then hands the view back. A skip ends it at any moment.
    /// </summary>
    private static string Opening()
    {
        var (slimeFrom, slimeTo) = (Ground(2, 10), Ground(0.5f, 0));
        var (eyeFrom, eyeTo) = (new Vector3(-9, 11, -16), new Vector3(3, 3.5f, -10.5f));
        var look = new Vector3(0, 1, 3);
        return $$"""
            // Written by the art program: the opening cutscene, a camera shot over the meadow with a slime for its actor.
            {
              "name": "Opening",
              "components": {
                "Cutscene": {
                  "duration": 5,
                  "trackGroups": [
                    {
                      "$type": "DirectorGroup",
                      "tracks": [
                        {
                          "items": [
                            { "$type": "CameraShot", "time": 0, "duration": 5, "shotCamera": "Shot" },
                            { "$type": "TarvekActorPosLine", "time": 0, "duration": 5, "target": "Shot", "from": {{Json(
                eyeFrom
            )}}, "to": {{Json(eyeTo)}} },
                            { "$type": "TarvekActorRotLine", "time": 0, "duration": 5, "target": "Shot", "from": {{Json(
                LookAngles(eyeFrom, look)
            )}}, "to": {{Json(LookAngles(eyeTo, look))}} },
                            { "$type": "TarvekActorPosLine", "time": 0.5, "duration": 4, "target": "Slime", "from": {{slimeFrom}}, "to": {{slimeTo}} }
                          ]
                        }
                      ]
                    },
                    {
                      "$type": "ActorTrackGroup",
                      "actor": "Slime",
                      "tracks": [{ "items": [{ "$type": "PlayAnimationEvent", "time": 0.5, "duration": 4, "anim": "run", "wrapMode": "Loop" }] }]
                    }
                  ]
                }
              },
              "children": [
                { "name": "Shot", "active": false, "position": {{Json(
                eyeFrom
            )}}, "components": { "Camera": { "fieldOfView": 40, "nearClip": 0.3, "farClip": 160, "clearMode": "Sky", "sky": "./sky.material.json", "depth": 2, "cullingMask": { "except": ["UI"] } } } },
                { "name": "Slime", "template": "./slime.template.json", "position": {{slimeFrom}}, "rotation": [0, 170, 0] }
              ]
            }

            """;
    }

    /// <summary>The Euler angles, in degrees, of a camera at <paramref name="eye"/> that looks at <paramref name="target"/>.</summary>
    private static Vector3 LookAngles(Vector3 eye, Vector3 target)
    {
        var to = target - eye;
        var across = MathF.Sqrt(to.X * to.X + to.Z * to.Z);
        const float degrees = 180 / MathF.PI;
        return new Vector3(MathF.Atan2(-to.Y, across) * degrees, MathF.Atan2(to.X, to.Z) * degrees, 0);
    }

    private static void WriteModel(string path)
    {
        var mesh = new LowPolyMesh();
        mesh.Prism(Vector3.Zero, 0.42f, 0.26f, 0.9f, 8, Dress);
        mesh.Box(new Vector3(0, 0.42f, 0.2f), new Vector3(0.34f, 0.5f, 0.08f), Apron, taper: 0.8f);
        mesh.Prism(new Vector3(0, 0.9f, 0), 0.24f, 0.2f, 0.12f, 8, Scarf);
        mesh.Blob(new Vector3(0, 1.2f, 0), new Vector3(0.24f, 0.26f, 0.24f), Palette.Skin, 0.04f, 31);
        mesh.Blob(new Vector3(0, 1.3f, -0.05f), new Vector3(0.26f, 0.2f, 0.25f), Hair, 0.08f, 32);
        foreach (var side in new[] { 1f, -1f })
        {
            mesh.Box(new Vector3(0.3f * side, 0.62f, 0.02f), new Vector3(0.12f, 0.42f, 0.12f), Dress, taper: 0.8f);
            mesh.Box(new Vector3(0.08f * side, 1.22f, 0.22f), new Vector3(0.06f, 0.07f, 0.03f), Eye);
        }

        var file = new GltfFile();
        var body = file.Add(file.Scene, "Body", mesh, file.Material("Cloth"));
        Bob(file.Clip("idle"), body, 2.4f, 0.02f, 2);
        Bob(file.Clip("talk"), body, 0.6f, 0.04f, 6);
        file.Save(path);
    }

    private static void WriteBubble(string path)
    {
        var mesh = new LowPolyMesh();
        mesh.Prism(new Vector3(0, 0, 0), 0.02f, 0.2f, 0.25f, 4, Bubble);
        mesh.Prism(new Vector3(0, 0.25f, 0), 0.2f, 0.02f, 0.25f, 4, Shade(Bubble, 0.85f));
        var file = new GltfFile();
        var node = file.Add(file.Scene, "Bubble", mesh, file.Material("Glow"));
        var turn = new Dictionary<float, Quaternion>();
        for (var i = 0; i <= 8; i++)
            turn[2f * i / 8] = Hero.Turn(new(0, 45 * i, 0));
        file.Clip("spin").CreateRotationChannel(node, turn);
        file.Save(path);
    }

    /// <summary>Sways a little and bobs, as one who stands and waits, or talks.</summary>
    private static void Bob(Animation clip, Node body, float length, float bob, float degrees)
    {
        var place = new Dictionary<float, Vector3>();
        var turn = new Dictionary<float, Quaternion>();
        for (var i = 0; i <= 8; i++)
        {
            var wave = MathF.Sin(MathF.Tau * i / 8);
            place[length * i / 8] = new Vector3(0, bob * MathF.Abs(wave), 0);
            turn[length * i / 8] = Hero.Turn(new(0, 0, degrees * wave));
        }
        clip.CreateTranslationChannel(body, place);
        clip.CreateRotationChannel(body, turn);
    }

    /// <summary>The ground's picture seen from above, mirrored into the game's x, in a wooden frame.</summary>
    private static void Map(SKCanvas canvas)
    {
        using var ground = SKImage.FromEncodedData(Terrain.Texture());
        canvas.Save();
        canvas.Scale(-1, 1, MapPixels / 2f, 0);
        canvas.DrawImage(
            ground,
            new SKRect(0, 0, MapPixels, MapPixels),
            new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
        );
        canvas.Restore();

        // The pond, which the ground's picture leaves to the water.
        var pond = OnMap(-Terrain.Pond.X, Terrain.Pond.Y);
        using var water = new SKPaint { IsAntialias = true, Color = Pictures.Color(0xFF6FB7D6) };
        canvas.DrawCircle(pond, Terrain.PondRadius * MapPixels / Terrain.Size, water);
        using var frame = new SKPaint
        {
            IsAntialias = true,
            Color = Pictures.Color(WoodDark),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 10,
        };
        canvas.DrawRoundRect(new SKRect(5, 5, MapPixels - 5, MapPixels - 5), 14, 14, frame);
    }

    /// <summary>The pixel of the map under a point of the game's ground.</summary>
    private static SKPoint OnMap(float x, float z) =>
        new((x / Terrain.Size + 0.5f) * MapPixels, (0.5f - z / Terrain.Size) * MapPixels);

    private static void RouteDash(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Pictures.Color(0xFFD9534F) };
        canvas.DrawRoundRect(new SKRect(0, 1, 16, 9), 4, 4, paint);
    }

    private static void Pole(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Pictures.Color(WoodDark) };
        canvas.DrawRoundRect(new SKRect(1, 0, 7, 72), 3, 3, paint);
    }

    private static void Cloth(SKCanvas canvas)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Pictures.Color(Orange) };
        using var path = new SKPathBuilder();
        path.MoveTo(0, 2);
        path.LineTo(48, 16);
        path.LineTo(0, 30);
        path.Close();
        Pictures.DrawPath(canvas, path, paint);
    }
}
