using Tarvek.Engine.Rendering.Cameras;

namespace Tarvek.UI.Events;

/// <summary>A finger or a mouse button as the event camera follows it, from going down to coming up.</summary>
public sealed class UITouch
{
    public const int LeftButton = -1;
    public const int RightButton = -2;
    public const int MiddleButton = -3;

    /// <summary>The number of the finger, from 0, or one of the negative button ids.</summary>
    public int Id { get; internal set; }

    /// <summary>In screen pixels.</summary>
    public Vector2 Position { get; internal set; }

    public Vector2 StartPosition { get; internal set; }

    public bool IsDown { get; internal set; }

    public bool IsDragging { get; internal set; }

    /// <summary>The object that the press began on, which gets the drag and the release.</summary>
    public SceneObject? Pressed
    {
        get => field.OrNull();
        internal set;
    }

    /// <summary>The object under the pointer now.</summary>
    public SceneObject? Over
    {
        get => field.OrNull();
        internal set;
    }

    /// <summary>The camera that sees <see cref="Pressed"/>.</summary>
    public Camera? Camera { get; internal set; }

    /// <summary>Whether this is a finger or the left button, rather than one of the other buttons.</summary>
    public bool IsPrimary => Id >= LeftButton;

    /// <summary>The engine's number for the finger; the left button has one too.</summary>
    internal int Finger { get; set; }

    /// <summary>The object last told that the drag is over it.</summary>
    internal SceneObject? DraggedOver { get; set; }

    /// <summary>The greatest distance from <see cref="StartPosition"/> so far.</summary>
    internal float Reach { get; set; }

    /// <summary>Where a screen point lies on the plane of a transform, in that transform's space.</summary>
    public Vector2 Project(Vector2 screenPoint, Transform space)
    {
        if (Camera.OrNull()?.ScreenPointToRay(screenPoint) is not { } ray)
            return screenPoint;

        var plane = new Plane(space.Forward, -Vector3.Dot(space.Forward, space.Position));
        return space
            .InverseTransformPoint(ray.Intersects(plane, out var distance) ? ray.PointAt(distance) : ray.Origin)
            .XY;
    }

    /// <summary>The pointer's position in the space of a transform.</summary>
    public Vector2 PositionIn(Transform space) => Project(Position, space);

    /// <summary>A move of so many pixels that ended at the pointer's position, in the units of a transform.</summary>
    public Vector2 MoveIn(Transform space, Vector2 pixels) => PositionIn(space) - Project(Position - pixels, space);
}
