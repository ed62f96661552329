using Tarvek.Engine.Physics;

namespace Tarvek.UI.Widgets;

/// <summary>Gives interface objects the flat box colliders by which the event camera finds them.</summary>
public static class WidgetCollider
{
    /// <summary>
    /// Adds a box collider unless the object has one, and fits it: to its own widget from now on, or else once to the
    /// widgets below it.
    /// </summary>
    public static void Add(SceneObject target)
    {
        target.GetOrAddComponent<BoxCollider>();
        target.GetComponent<UIWidget>()?.Clickable = true;
        Update(target);
    }

    /// <summary>Fits the object's box collider, if it has one, to its own widget or else to the widgets below it.</summary>
    public static void Update(SceneObject target)
    {
        if (target.GetComponent<BoxCollider>() is { } box)
            Fit(box, target.GetComponent<UIWidget>()?.LocalRect ?? WidgetBounds.Of(target.Transform).AsRect);
    }

    /// <summary>Adds a fitted collider to a control that was given none of any shape.</summary>
    public static void Ensure(SceneObject target)
    {
        if (target.GetComponent<Collider>() is null)
            Add(target);
    }

    /// <summary>The collider becomes a trigger, so that it never stops a character.</summary>
    internal static void Fit(BoxCollider box, Rect area) =>
        (box.Center, box.Size, box.IsTrigger) = (new Vector3(area.Center, 0), new Vector3(area.Size, 0), true);
}
