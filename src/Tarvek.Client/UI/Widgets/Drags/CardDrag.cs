using Tarvek.Client.Script;
using Tarvek.UI.DragDrop;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Drags;

/// <summary>A card that rises while pressed and tells the script where it was dropped.</summary>
public sealed class CardDrag : UIDragDropItem
{
    private const float RaisedHeight = 120;

    /// <summary>The script told of every drop on something; 0 for none.</summary>
    public int releaseCallback;

    /// <summary>Scripts told of the next drop only; they are called only along with <see cref="releaseCallback"/>.</summary>
    public List<int> onceCallback = [];

    [Authored]
    public int addDepth = 50;

    private readonly List<UIWidget> widgets = [];
    private readonly List<int> firing = [];

    /// <summary>Sets the script told of every drop, or, with <paramref name="isOnce"/>, adds one told of the next.</summary>
    public void SetReleaseCallback(int callback, bool isOnce)
    {
        if (isOnce)
            onceCallback.Add(callback);
        else
            releaseCallback = callback;
    }

    public override void OnPress(bool isPressed)
    {
        base.OnPress(isPressed);
        widgets.Clear();
        foreach (var widget in GetComponentsInChildren<UIWidget>(includeInactive: false))
            widgets.Add(widget);

        var place = Transform.LocalPosition;
        Transform.LocalPosition = place with { Y = isPressed ? RaisedHeight : 0 };
        foreach (var widget in widgets)
            widget.Depth += isPressed ? addDepth : -addDepth;
    }

    protected override void Release(SceneObject? surface)
    {
        if (releaseCallback != 0 && surface is not null)
        {
            GlobalCallback.Callback(releaseCallback, Transform, surface.Transform);

            // Taken out before any is called: what those calls add waits for the next drop.
            firing.Clear();
            firing.AddRange(onceCallback);
            onceCallback.Clear();
            foreach (var once in firing)
                GlobalCallback.Callback(once, Transform, surface.Transform);
        }
        base.Release(surface);
    }
}
