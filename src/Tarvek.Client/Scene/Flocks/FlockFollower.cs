using System.Globalization;
using Tarvek.UI.Immediate;

namespace Tarvek.Client.Scene.Flocks;

/// <summary>Keeps its object looking at the centre of a flock, and shows that flock's state in a box on the screen.</summary>
internal sealed class FlockFollower : Component
{
    private const float RowHeight = 20;
    private const float RowInset = 5;
    private static readonly Rect HomeRect = new(10, 10, 200, 120);

    [Authored]
    public Flock? flock;

    [Authored]
    public bool flockInfoEnabled = true;

    private readonly char[] row = new char[128];
    private Rect infoRect = HomeRect;

    /// <summary>Draws, for this frame, the box with the flock's position, centre, velocity and leader.</summary>
    public void ShowAll(Flock? shown)
    {
        if (!shown.IsAlive())
            return;

        ScreenGui.Box(infoRect, "Flock Information");
        var leader = shown.flockLeader.OrNull()?.Position ?? Vector3.Zero;
        Row(0, "Position: ", shown.Transform.Position);
        Row(1, "Center: ", shown.flockCenter);
        Row(2, "Velocity: ", shown.flockVelocity);
        Row(3, "Leader: ", leader);
    }

    public void ResetPosition() => infoRect = HomeRect;

    protected override void LateUpdate()
    {
        if (!flock.IsAlive())
            return;

        Transform.LookAt(flock.flockCenter + flock.Transform.Position);
        if (flockInfoEnabled)
            ShowAll(flock);
    }

    /// <summary>A row of a caption and a vector in its usual text form, written where it allocates nothing.</summary>
    private void Row(int index, string caption, Vector3 value)
    {
        var separator = NumberFormatInfo.CurrentInfo.NumberGroupSeparator;
        row.AsSpan().TryWrite($"{caption}<{value.X}{separator} {value.Y}{separator} {value.Z}>", out var written);
        var area = new Rect(
            infoRect.X + RowInset,
            infoRect.Y + RowHeight * (index + 1),
            infoRect.Width - 2 * RowInset,
            RowHeight
        );
        ScreenGui.Label(area, row.AsSpan(0, written));
    }
}
