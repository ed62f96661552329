using Tarvek.Engine.Input;
using Tarvek.Engine.Platform;

[assembly: ScriptType(typeof(Time))]
[assembly: ScriptType(typeof(Operation))]
[assembly: ScriptType(typeof(Routine), nameof(Routine.Stop))]
[assembly: ScriptType(typeof(Log), nameof(Log.Info), nameof(Log.Warning), nameof(Log.Error))]
[assembly: ScriptType(typeof(Key))]
[assembly: ScriptType(typeof(Keyboard), nameof(Keyboard.IsHeld), nameof(Keyboard.WentDown), nameof(Keyboard.WentUp))]
[assembly: ScriptType(typeof(Pointer))]
[assembly: ScriptType(typeof(PointerButton))]
[assembly: ScriptType(typeof(Touch))]
[assembly: ScriptType(typeof(TouchPhase))]
[assembly: ScriptType(
    typeof(Screen),
    nameof(Screen.Width),
    nameof(Screen.Height),
    nameof(Screen.Size),
    nameof(Screen.Dpi),
    nameof(Screen.KeepAwake),
    nameof(Screen.Resized)
)]
[assembly: ScriptType(typeof(PlatformKind))]
[assembly: ScriptType(
    typeof(Application),
    nameof(Application.Platform),
    nameof(Application.IsMobile),
    nameof(Application.StreamingPath),
    nameof(Application.DataPath),
    nameof(Application.PersistentPath),
    nameof(Application.TemporaryPath),
    nameof(Application.TargetFrameRate),
    nameof(Application.IsFocused),
    nameof(Application.IsPaused),
    nameof(Application.Quit)
)]
