/*
 * Measures a steady stream of damage numbers over a crowd of characters. Build makes the spawner,
 * the game camera, the UI tree, the pool and the characters, then warms them by calling the
 * benchmark method itself. Frame works out how many numbers are due, hands them to the characters
 * in turn through Util.AddDamage and runs one game frame. The debt of numbers and the turn carry
 * over from frame to frame, so Build must have filled the character list first.
 */
using BenchmarkDotNet.Attributes;
using Tarvek.Client;
using Tarvek.Client.Character;
using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Scene.Pooling;
using Tarvek.Client.UI.Widgets.Hud;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Kits.Pooling;
using Tarvek.UI.Events;
using Tarvek.UI.Layout;
using Tarvek.UI.Panels;
using Tarvek.UI.Text;
using Tarvek.UI.Widgets;

namespace Tarvek.Benchmarks.Interface;

/// <summary>
/// A frame of 500 damage numbers a second, shown the way scripts show them, out of pool "damage" onto 200 name-plated
/// characters. Once warm, a frame should create nothing.
/// </summary>
public class DamageNumberBenchmarks
{
    private const int Plates = 200;
    private const int NumbersPerSecond = 500;
    private const float FrameTime = 1 / 60f;
    private const string Template = "hit";

    private readonly List<(Transform Avatar, Transform Holder)> characters = [];
    /// <summary>
    /// Numbers due but not yet shown. The fraction left after a frame stays here for the next one.
    /// </summary>
    private float owed;
    private int next;

    [GlobalSetup]
    public void Build()
    {
        MainThread.Claim();
        new SceneObject("Spawner").AddComponent<SpawnManager>();
        var camera = new SceneObject("GameCamera");
        camera.Transform.Position = new Vector3(0, 10, -30);
        var controller = camera.AddComponent<CameraController>();
        (controller.cam, controller.camTransform) = (camera.AddComponent<Camera>(), camera.Transform);

        var ui = new SceneObject("UIManager");
        ui.AddComponent<UIRoot>();
        var uiCamera = new SceneObject("Camera", ui.Transform);
        uiCamera.Add(new Camera { Orthographic = true, OrthographicSize = 1 });
        uiCamera.AddComponent<UICamera>();
        var hud = new SceneObject("Hud", uiCamera.Transform).Add(new UIPanel());

        BuildPool();
        for (var i = 0; i < Plates; i++)
            characters.Add(BuildCharacter(i, hud.Transform));

        // Every pooled object and record is made, and every tween added, before anything is measured.
        for (var i = 0; i < 600; i++)
            Frame();
    }

    [GlobalCleanup]
    public void Clear()
    {
        characters.Clear();
        World.Clear();
    }

    [Benchmark]
    public void Frame()
    {
        // A frame owes 500 / 60, about 8.33 numbers: the first shows 8 and keeps 0.33, the second
        // shows 8 and keeps 0.67, and the third shows about 9.
        owed += NumbersPerSecond * FrameTime;
        for (; owed >= 1; owed--)
        {
            var (avatar, holder) = characters[next];
            // As next advances, next % 3 - 1 runs through -1, 0 and 1.
            Util.AddDamage(avatar, holder, "-1234", 0, Template, next % 3 - 1, -1);
            next = (next + 1) % characters.Count;
        }
        GameLoop.RunFrame(FrameTime);
    }

    private static void BuildPool()
    {
        var pool = new SceneObject("damage").AddComponent<Pool>();
        // The template carries the name that Frame passes to Util.AddDamage, so the two must stay
        // the same constant.
        var number = new SceneObject(Template, pool.Transform);
        number.Add(new UIWidget());
        new SceneObject("lb_damage", number.Transform).Add(new UILabel { Text = "-1" });
        number.AddComponent<HUDTextAnimationManager>();
        number.SetActive(false);
        pool.Add(new TemplatePool { Template = number.Transform });
    }

    private static (Transform, Transform) BuildCharacter(int i, Transform hud)
    {
        var avatar = new SceneObject("Avatar");
        // Characters stand 20 to a row, two units apart: number 45 is at x = 5 * 2 - 20 = -10 and
        // z = 2 * 2 = 4. The integer division gives the row.
        avatar.Transform.Position = new Vector3(i % 20 * 2 - 20, 0, i / 20 * 2);
        avatar.AddComponent<CharacterSkeletonConfig>();

        var plate = new SceneObject("Plate", hud);
        plate.Transform.LocalPosition = new Vector3(i % 20 * 60, i / 20 * 40, 0);
        plate.Add(new UILabel { Text = $"Hero {i}" });
        plate.AddComponent<HUDText_Damage_Normal>();
        return (avatar.Transform, plate.Transform);
    }
}
