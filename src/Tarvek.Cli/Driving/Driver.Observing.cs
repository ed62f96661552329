using System.Diagnostics;
using System.Reflection;
using Tarvek.Client.Assets;
using Tarvek.Client.Script;
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Input;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.Engine.Sound;
using Tarvek.Engine.Storage;
using Tarvek.Lua.Binding;

namespace Tarvek.Cli.Driving;

internal static partial class Driver
{
    private const BindingFlags OwnMembers =
        BindingFlags.Instance
        | BindingFlags.Static
        | BindingFlags.Public
        | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    private static readonly List<(LogLevel Level, string Message)> unreadLines = [];

    /// <summary>The dotted path of every function that scripts are offered.</summary>
    public static IEnumerable<string> BoundFunctions => LuaClient.Instance!.luaState!.BoundFunctions;

    /// <summary>
    /// The dotted path of every member of a kind ("Function", "Getter", "Setter", "StaticGetter", "StaticSetter"), or
    /// only of those that <paramref name="instance"/> has.
    /// </summary>
    public static IEnumerable<string> BoundMembers(string kind, object? instance = null)
    {
        var state = LuaClient.Instance!.luaState!;
        var parsed = Enum.Parse<MemberKind>(kind);
        return instance is null ? state.BoundMembers(parsed) : state.BoundMembers(parsed, instance);
    }

    /// <summary>
    /// What the process holds: "managed" heap bytes after a full collection, "lua" heap bytes, the "handles" of objects
    /// that scripts hold, scene "objects", open "bundles" and their "references", "gl" objects and "threads". A script that wants the
    /// Lua figures settled collects its garbage first.
    /// </summary>
    public static Dictionary<string, long> Holdings
    {
        get
        {
            var state = LuaClient.Instance?.luaState;
            using var process = Process.GetCurrentProcess();
            return new()
            {
                ["managed"] = GC.GetTotalMemory(forceFullCollection: true),
                ["lua"] = state?.HeapSize ?? 0,
                ["handles"] = state?.ObjectCount ?? 0,
                ["objects"] = World.FindAll<Transform>(includeInactive: true).Count,
                ["bundles"] = Bundle.OpenCount,
                ["references"] = Resource.ResList.Values.Sum(each => (long)each.nref),
                ["gl"] = Drawing.Device.LiveObjects,
                ["threads"] = process.Threads.Count,
            };
        }
    }

    /// <summary>The draw calls of the frame that was just drawn.</summary>
    public static int DrawCalls => FrameCounters.Current.DrawCalls;

    /// <summary>The triangles of the frame that was just drawn.</summary>
    public static int Triangles => FrameCounters.Current.Triangles;

    /// <summary>The meshes and textures sent to the graphics device in the frame that was just drawn.</summary>
    public static int Uploads => FrameCounters.Current.Uploads;

    /// <summary>The widgets that were filled again in the frame that was just drawn.</summary>
    public static int UIRebuilds => FrameCounters.Current.UIRebuilds;

    /// <summary>The loudest left (x) and right (y) sample of this frame's sound, 0..1. Zero unless the game runs headless.</summary>
    public static Vector2 Loudness =>
        Mixer.Unheard.ToArray().Aggregate(Vector2.Zero, (peak, frame) => Vector2.Max(peak, Vector2.Abs(frame)));

    /// <summary>Whether a phone's on-screen keyboard would leave out its own text field.</summary>
    public static bool KeyboardHidesTextField => Keyboard.HidesTextField;

    /// <summary>The text on the clipboard.</summary>
    public static string ClipboardText => Clipboard.Text;

    /// <summary>Collects what nothing holds any more and runs its finalisers, as the runtime would at some point.</summary>
    public static void CollectGarbage()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }

    /// <summary>How many bundle loads have not called back yet.</summary>
    public static int LoadsPending => Tarvek.Client.Assets.AssetManager.LoadsPending;

    /// <summary>Whether lights cast shadows at present.</summary>
    public static bool Shadows => Tarvek.Engine.Rendering.RenderQuality.Shadows;

    /// <summary>The lines of one level (0 information, 1 warning, 2 error) that were logged since they were last taken.</summary>
    public static string[] TakeLog(int level)
    {
        string[] taken = [.. unreadLines.Where(line => line.Level == (LogLevel)level).Select(line => line.Message)];
        unreadLines.RemoveAll(line => line.Level == (LogLevel)level);
        return taken;
    }

    /// <summary>The colour of a pixel of the frame that was just drawn.</summary>
    public static Color Pixel(int x, int y)
    {
        if ((uint)x >= Screen.Width || (uint)y >= Screen.Height)
            throw new ArgumentException($"({x}, {y}) is not on the screen.");

        Span<Color32> pixel = [default];
        Drawing.Device.Read(Drawing.ScreenImage, new PixelRect(x, y, 1, 1), pixel);
        return pixel[0] with { A = byte.MaxValue };
    }

    /// <summary>Saves the frame that was just drawn as a PNG.</summary>
    public static void Screenshot(string file) => SafeFile.Write(file, Drawing.ReadScreen().EncodePng());

    /// <summary>Where a point of an object (by default its origin) appears through the topmost camera that draws its layer.</summary>
    public static Vector3 ScreenPoint(Transform target, Vector3 localPoint = default) =>
        World
            .FindAll<Camera>()
            .Where(camera => camera.IsRunning && camera.CullingMask.Contains(target.SceneObject.Layer))
            .MaxBy(camera => camera.Depth)
            ?.WorldToScreenPoint(target.TransformPoint(localPoint))
        ?? throw new ArgumentException($"No camera draws '{target.Name}'.");

    /// <summary>Creates objects from the JSON text of a template, which may refer to the built-in assets.</summary>
    public static SceneObject Build(string json, Transform? parent = null)
    {
        const string File = "built.template.json";
        var template = new FileSet().Add(File, json).Import<Template>(File);
        var built = template.Instantiate(parent);
        built.Name = template.Root.Name;
        template.DestroyNow();
        return built;
    }

    /// <summary>Reads a field or property of any object, or of its class, even one that scripts are not offered.</summary>
    public static object? Inspect(object target, string name)
    {
        for (var type = target.GetType(); type is not null; type = type.BaseType)
        {
            if (type.GetProperty(name, OwnMembers) is { } property)
                return property.GetValue(target);
            if (type.GetField(name, OwnMembers) is { } field)
                return field.GetValue(target);
        }
        throw new MissingMemberException(target.GetType().Name, name);
    }

    internal static void BeginListening() => Log.Written += (message, _, level) => unreadLines.Add((level, message));
}
