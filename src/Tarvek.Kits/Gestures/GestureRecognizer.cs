using Tarvek.Engine.Input;

namespace Tarvek.Kits.Gestures;

/// <summary>
/// Turns raw touches into taps, double taps, long presses, drags and pinches. Each finger drags by itself, also while
/// another is down, and a lifted finger reports its lift before the end of its drag. Pinch events follow the frame's
/// drags.
/// </summary>
public sealed class GestureRecognizer
{
    private const int MostFingers = 10;

    private readonly FingerTrack[] tracks = new FingerTrack[MostFingers];
    private readonly Gesture gesture = new();
    private int trackCount;
    private (Vector2 Position, float Time)? lastTap;
    private float? pinchDistance;
    private float pinchStartDistance;
    private bool isPinching;

    public event Action<Gesture>? FingerDown;
    public event Action<Gesture>? FingerUp;
    public event Action<Gesture>? DoubleTap;
    public event Action<Gesture>? LongPress;
    public event Action<Gesture>? DragStart;
    public event Action<Gesture>? DragMove;
    public event Action<Gesture>? DragEnd;
    public event Action<Gesture>? Pinch;
    public event Action<Gesture>? PinchEnd;

    /// <summary>How far a finger must move from where it went down before it drags, in pixels.</summary>
    public float DragThreshold { get; set; } = 8;

    /// <summary>How long a finger must rest before it is a long press, in seconds.</summary>
    public float LongPressSeconds { get; set; } = 0.5f;

    /// <summary>The longest press that still counts as a tap, in seconds.</summary>
    public float TapSeconds { get; set; } = 0.3f;

    /// <summary>The most time between the ends of two taps that make a double tap, in seconds.</summary>
    public float DoubleTapSeconds { get; set; } = 0.35f;

    /// <summary>The farthest apart two taps of a double tap may land, in pixels.</summary>
    public float DoubleTapDistance { get; set; } = 40;

    /// <summary>The first and the second finger of the present or last pinch; -1 before there was one.</summary>
    public (int First, int Second) PinchFingers { get; private set; } = (-1, -1);

    /// <summary>Reads one frame's touches. <paramref name="now"/> is a clock in seconds.</summary>
    public void Update(ReadOnlySpan<Touch> touches, float now)
    {
        foreach (var touch in touches)
        {
            if (touch.Phase == TouchPhase.Began)
                Begin(touch, touches.Length, now);
        }

        var fingersOnScreen = touches.Length;
        foreach (var touch in touches)
        {
            if (touch.Phase != TouchPhase.Began && IndexOf(touch.Finger) is var index and >= 0)
                Follow(index, touch, fingersOnScreen, now);
        }

        for (var index = trackCount - 1; index >= 0; index--)
        {
            if (IsLifted(tracks[index].Finger, touches))
                RemoveAt(index);
        }
        FollowPinch();
    }

    /// <summary>Forgets every finger without reporting anything, as when the gestures are switched off.</summary>
    public void Reset() => (trackCount, lastTap, pinchDistance, isPinching) = (0, null, null, false);

    private static bool IsLifted(int finger, ReadOnlySpan<Touch> touches)
    {
        foreach (var touch in touches)
        {
            if (touch.Finger == finger)
                return touch.IsOver;
        }
        // The input lost it without an end, as when the window lost the focus.
        return true;
    }

    private void Begin(in Touch touch, int fingersOnScreen, float now)
    {
        if (trackCount == MostFingers || IndexOf(touch.Finger) >= 0)
            return;

        tracks[trackCount++] = new FingerTrack
        {
            Finger = touch.Finger,
            Start = touch.Position,
            Position = touch.Position,
            Reported = touch.Position,
            DownAt = now,
        };
        Raise(FingerDown, tracks[trackCount - 1], Vector2.Zero, fingersOnScreen);
    }

    private void Follow(int index, in Touch touch, int fingersOnScreen, float now)
    {
        ref var track = ref tracks[index];
        track.Position = touch.Position;
        if (!track.IsDragging && Vector2.Distance(track.Position, track.Start) > DragThreshold)
        {
            track.IsDragging = true;
            Raise(DragStart, track, track.Position - track.Start, fingersOnScreen);
            track.Reported = track.Position;
        }
        else if (track.IsDragging && track.Position != track.Reported)
        {
            Raise(DragMove, track, track.Position - track.Reported, fingersOnScreen);
            track.Reported = track.Position;
        }

        if (touch.IsOver)
        {
            Lift(ref track, fingersOnScreen, now);
            return;
        }

        if (!track.IsDragging && !track.HasPressedLong && now - track.DownAt >= LongPressSeconds)
        {
            track.HasPressedLong = true;
            Raise(LongPress, track, Vector2.Zero, fingersOnScreen);
        }
    }

    private void Lift(ref FingerTrack track, int fingersOnScreen, float now)
    {
        Raise(FingerUp, track, Vector2.Zero, fingersOnScreen);
        if (track.IsDragging)
            Raise(DragEnd, track, Vector2.Zero, fingersOnScreen);
        else if (!track.HasPressedLong && now - track.DownAt <= TapSeconds)
            Tap(track, fingersOnScreen, now);
    }

    private void Tap(in FingerTrack track, int fingersOnScreen, float now)
    {
        if (
            lastTap is { } earlier
            && now - earlier.Time <= DoubleTapSeconds
            && Vector2.Distance(earlier.Position, track.Position) <= DoubleTapDistance
        )
        {
            lastTap = null;
            Raise(DoubleTap, track, Vector2.Zero, fingersOnScreen);
        }
        else
            lastTap = (track.Position, now);
    }

    /// <summary>Two fingers and no more pinch once their distance has changed by more than a drag would need.</summary>
    private void FollowPinch()
    {
        var pair = trackCount == 2 ? (tracks[0].Finger, tracks[1].Finger) : (-1, -1);
        if (trackCount != 2 || isPinching && pair != PinchFingers)
            EndPinch();
        if (trackCount != 2)
            return;

        var distance = Vector2.Distance(tracks[0].Position, tracks[1].Position);
        if (pinchDistance is not { } previous)
        {
            (pinchDistance, pinchStartDistance) = (distance, distance);
            return;
        }

        pinchDistance = distance;
        if (!isPinching && MathF.Abs(distance - pinchStartDistance) > DragThreshold)
            (isPinching, PinchFingers) = (true, pair);
        if (!isPinching || distance == previous || Pinch is not { } handlers)
            return;

        Fill(tracks[0], Vector2.Zero, trackCount);
        gesture.PinchDelta = distance - previous;
        handlers(gesture);
    }

    private void EndPinch()
    {
        pinchDistance = null;
        if (!isPinching)
            return;

        isPinching = false;
        gesture.PinchDelta = 0;
        PinchEnd?.Invoke(gesture);
    }

    private int IndexOf(int finger)
    {
        for (var index = 0; index < trackCount; index++)
        {
            if (tracks[index].Finger == finger)
                return index;
        }
        return -1;
    }

    private void RemoveAt(int index)
    {
        trackCount--;
        for (var i = index; i < trackCount; i++)
            tracks[i] = tracks[i + 1];
    }

    private void Raise(Action<Gesture>? handlers, in FingerTrack track, Vector2 delta, int fingerCount)
    {
        if (handlers is null)
            return;

        Fill(track, delta, fingerCount);
        handlers(gesture);
    }

    private void Fill(in FingerTrack track, Vector2 delta, int fingerCount)
    {
        gesture.Finger = track.Finger;
        gesture.Position = track.Position;
        gesture.StartPosition = track.Start;
        gesture.Delta = delta;
        gesture.FingerCount = fingerCount;
        gesture.PinchDelta = 0;
    }
}
