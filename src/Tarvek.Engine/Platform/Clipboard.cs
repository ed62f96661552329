namespace Tarvek.Engine.Platform;

/// <summary>A place that holds copied text.</summary>
public interface IClipboard
{
    string Text { get; set; }
}

/// <summary>The clipboard: the system's when there is a window, else one of this process alone.</summary>
public static class Clipboard
{
    public static IClipboard Device { get; set; } = new InMemory();

    public static string Text
    {
        get => Device.Text;
        set => Device.Text = value;
    }

    private sealed class InMemory : IClipboard
    {
        public string Text { get; set; } = "";
    }
}
