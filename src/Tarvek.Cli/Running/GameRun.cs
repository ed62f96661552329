/*
 * Takes a game from its options to its exit status: Run mounts the package, loads the first scene
 * and hands over to RunFrames until the game quits or the frame limit is reached.
 * Application.QuitStatus ties them together: QuitCleanly brings it about from a signal, the loop
 * stops on it, and Run returns it. File errors and a missing Lua library leave as
 * UserErrorException.
 */
using System.Runtime.InteropServices;
using Tarvek.Cli.Driving;
using Tarvek.Client.Device.Hosting;
using Tarvek.Desktop.Hosting;
using Tarvek.Desktop.Sound;
using Tarvek.Desktop.Voice;
using Tarvek.Desktop.Windowing;
using Tarvek.Engine.Content;
using Tarvek.Engine.Diagnostics;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Storage;
using Tarvek.Lua;

namespace Tarvek.Cli.Running;

/// <summary>One run of a game, from its package to its exit status.</summary>
internal static class GameRun
{
    public static int Run(RunOptions options)
    {
        if (options is { Headless: true, Screenshot: not null })
            throw new UserErrorException("--headless draws nothing, so there is no screenshot to save.");

        // Checked before PackageOf, because packing a game folder compiles its scripts with Lua.
        RequireLua();
        var package = GameLocation.PackageOf(options);
        Mount(package, options);

        // A game run from its folder is being developed; a package is what players get.
        DebugLines.Shown = !GamePackage.IsPackage(options.Game);

        Screen.ReportSize(options.Size.Width, options.Size.Height);
        using var window = options.Headless
            ? null
            : Window.Open(package.Settings.Name, options.Size.Width, options.Size.Height);
        using var sound = options.Headless || options.FixedStep ? null : SdlSoundOutput.Connect();
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        try
        {
            if (SceneLoader.Load(0) is null)
                throw new UserErrorException($"The first scene of {options.Game} could not be loaded.");

            RunFrames(window, options);
            // The screen is read after the last frame and before ShutDown; the window stays open
            // until Run is left.
            if (options.Screenshot is { } file)
                WithFiles(() => SafeFile.Write(file, Drawing.ReadScreen().EncodePng()));
        }
        finally
        {
            Application.ShutDown();
        }
        // The status is null when the loop ended at the frame limit, which counts as success.
        return Application.QuitStatus ?? 0;
    }

    /// <summary>Opens the package and the data folder, and puts the desktop where the phone would be.</summary>
    private static void Mount(GamePackage package, RunOptions options)
    {
        var data = options.Data ?? GameLocation.DataFolderOf(package);
        package.Mount();
        WithFiles(() => Application.UseDataFolder(data));

        IDialogs dialogs = options.Headless || options.Script is not null ? Driver.Dialogs : new SystemDialogs();
        Host.Current = new Host(
            new DesktopActivity(
                package.Settings.Version,
                dialogs,
                options.Script is not null ? Driver.Microphone : new SdlMicrophone()
            ),
            new LocalChannel(dialogs),
            new CrashFiles(Path.Join(data, "crashes")),
            new SettingLocation()
        );
        if (options.Script is { } script)
            WithFiles(() => DrivingScript.Attach(script));
    }

    private static void RunFrames(Window? window, RunOptions options)
    {
        var clock = new FrameClock(window, options.FixedStep);
        // Comparing with a null limit gives false, so the negated test runs on without one, where
        // "Time.Frame < options.Frames" would stop at once. A limit of 0 runs no frame.
        while (Application.QuitStatus is null && !(Time.Frame >= options.Frames))
        {
            // Events are pumped even while unfocused, or the return of focus would go unnoticed.
            window?.PumpEvents();
            if (!Application.IsFocused && !Application.RunInBackground)
            {
                // Idle also moves the clock's last frame on, so the pause is not counted in the
                // next frame's time.
                clock.Idle();
                continue;
            }

            GameLoop.RunFrame(clock.WaitForNextFrame());
            window?.Present();
        }
    }

    /// <summary>
    /// Cancel holds back the default ending of the process. It is set before Quit, since afterwards
    /// QuitStatus is no longer null and even the first signal would end the process at once.
    /// </summary>
    private static void QuitCleanly(PosixSignalContext signal)
    {
        // A second signal is let through, in case the game is stuck.
        signal.Cancel = Application.QuitStatus is null;
        Application.Quit();
    }

    private static void RequireLua()
    {
        try
        {
            LuaState.RequireLibrary();
        }
        catch (DllNotFoundException missing)
        {
            throw new UserErrorException(missing.Message, missing);
        }
    }

    /// <summary>
    /// File errors become a UserErrorException, which Program prints as a message with status 2;
    /// other exceptions pass through.
    /// </summary>
    private static void WithFiles(Action work)
    {
        try
        {
            work();
        }
        catch (Exception fault) when (SafeFile.IsFileError(fault))
        {
            throw new UserErrorException(fault.Message, fault);
        }
    }
}
