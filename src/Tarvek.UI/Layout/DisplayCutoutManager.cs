using System.Globalization;
using Tarvek.Engine.Platform;

namespace Tarvek.UI.Layout;

/// <summary>Knows how much of the screen a notch takes, so that anchors can keep clear of it.</summary>
public sealed class DisplayCutoutManager
{
    private static DisplayCutoutManager? instance;

    private bool bInitialized;

    internal DisplayCutoutManager() { }

    /// <summary>Raised once, for the layer that knows the device to ask it and pass its replies to the handler.</summary>
    public static event Action<Action<string?>>? NotchSizeWanted;

    public static DisplayCutoutManager Instance
    {
        get
        {
            (instance ??= new DisplayCutoutManager()).Init();
            return instance;
        }
    }

    /// <summary>How far the notch reaches into the screen, in pixels.</summary>
    public int cutoutHeight { get; private set; }

    /// <summary>The greatest screen width heard of, in pixels.</summary>
    public int screenWidth { get; private set; } = Screen.DefaultWidth;

    /// <summary>Asks the device for the size of its notch, the first time only.</summary>
    public bool Init()
    {
        if (bInitialized)
            return true;

        bInitialized = true;
        NotchSizeWanted?.Invoke(GetNotchSizeCallBack);
        return true;
    }

    /// <summary>Takes a reply of the form "any#height", or "any#height#side#side…" with the two sides of the screen.</summary>
    public void GetNotchSizeCallBack(string? msg)
    {
        var fields = msg?.Split('#') ?? [];
        var sides = fields.Length >= 4 ? Array.ConvertAll(fields[2..4], Parse) : [];
        if (Parse(fields.ElementAtOrDefault(1)) is not { } height || sides.Contains(null))
        {
            Log.Error($"GetNotchSizeCallBack fail {msg}");
            return;
        }

        cutoutHeight = height;
        screenWidth = Math.Max(Math.Max(screenWidth, Screen.Width), sides.Max() ?? 0);
        Log.Info($"screen info, width-{screenWidth}, notch-{cutoutHeight}");
    }

    private static int? Parse(string? field) =>
        int.TryParse(field, CultureInfo.InvariantCulture, out var number) ? number : null;
}
