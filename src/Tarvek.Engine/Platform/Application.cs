using Tarvek.Engine.Storage;

namespace Tarvek.Engine.Platform;

/// <summary>The running program: its platform, its folders and its life cycle. No path ends with a separator.</summary>
public static class Application
{
    public static event Action? LowMemory;

    public static PlatformKind Platform { get; set; } = PlatformKind.Android;

    public static bool IsMobile => Platform != PlatformKind.Desktop;

    /// <summary>The read-only files that came with the package.</summary>
    public static string StreamingPath { get; set; } = "";

    /// <summary>The program's own folder on the device.</summary>
    public static string DataPath { get; private set; } = "";

    /// <summary>Files that last between runs.</summary>
    public static string PersistentPath { get; private set; } = "";

    /// <summary>Files that may vanish between runs.</summary>
    public static string TemporaryPath { get; private set; } = "";

    /// <summary>Frames a second to aim for; 0 or less follows the display.</summary>
    public static int TargetFrameRate { get; set; } = -1;

    /// <summary>Whether frames go on while the window lacks the focus.</summary>
    public static bool RunInBackground { get; set; } = true;

    public static bool IsFocused { get; private set; } = true;

    public static bool IsPaused { get; private set; }

    /// <summary>The exit status, once something has asked to quit.</summary>
    public static int? QuitStatus { get; private set; }

    /// <summary>Creates the writable folders side by side inside <paramref name="root"/> and opens the settings there.</summary>
    public static void UseDataFolder(string root)
    {
        DataPath = Create("data");
        PersistentPath = Create("files");
        TemporaryPath = Create("temp");
        Settings.Open(Path.Join(root, "settings.json"));

        string Create(string name) => Directory.CreateDirectory(Path.Join(root, name)).FullName;
    }

    /// <summary>Ends the program after this frame. The first request decides the status.</summary>
    public static void Quit(int status = 0) => QuitStatus ??= status;

    public static void ReportFocus(bool focused)
    {
        if (IsFocused == focused)
            return;

        IsFocused = focused;
        TellComponents(component => component.OnApplicationFocus(focused));
    }

    public static void ReportPause(bool paused)
    {
        if (IsPaused == paused)
            return;

        IsPaused = paused;
        TellComponents(component => component.OnApplicationPause(paused));
        Settings.Save();
    }

    public static void ReportLowMemory() => Guard.Raise(LowMemory);

    /// <summary>Runs the quit hooks, destroys every object and saves the settings.</summary>
    public static void ShutDown()
    {
        TellComponents(component => component.OnApplicationQuit());
        World.Clear();
        Settings.Save();
    }

    private static void TellComponents(Action<Component> hook)
    {
        foreach (var component in World.FindAll<Component>())
        {
            if (!component.IsDestroyed)
                Guard.Run(hook, component);
        }
    }
}
