using Tarvek.Client.Character;
using Tarvek.Engine.Mathematics;
using Tarvek.UI.Events;
using Tarvek.UI.Layout;
using Tarvek.UI.Sprites;
using Tarvek.UI.Text;
using Tarvek.UI.Tweens;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>
/// Animates a damage number on its template object: a first move to a random point beside the start while it grows, a
/// fade, a second random move, then the end, which hands the number back to its owner. It replays the same three tweens
/// for every number and creates nothing once they exist.
/// </summary>
public sealed class HUDTextAnimationManager : Component
{
    private const string LabelChild = "lb_damage";
    private const string BackgroundChild = "spt_bg";

    [Authored]
    public Vector2 posX = new(120, 200);

    [Authored]
    public Vector2 posY = new(80, 150);

    /// <summary>The speed of the first move, in units a second.</summary>
    [Authored]
    public float posDur = 100;

    [Authored]
    public Curve? posCurve;

    /// <summary>The scale at the start and at the end of the first move.</summary>
    [Authored]
    public Vector2 scaleVec = new(0, 1.2f);

    [Authored]
    public Curve? scaleCurve;

    [Authored]
    public Vector2 alphaVec = new(1, 0);

    /// <summary>How long before the first move ends the fade begins.</summary>
    [Authored]
    public float alphaDelay = 0.7f;

    [Authored]
    public float alphaDur = 0.6f;

    [Authored]
    public Curve? alphaCurve;

    [Authored]
    public Vector2 pos2X = new(120, 200);

    [Authored]
    public Vector2 pos2Y = new(80, 150);

    [Authored]
    public float pos2Delay = 0.7f;

    [Authored]
    public float pos2Dur = 0.6f;

    [Authored]
    public Curve? pos2Curve;

    /// <summary>Added, in the world, to the socket that the number starts from.</summary>
    [Authored]
    public Vector3 offsetVec;

    /// <summary>The socket that the number starts from, unless the caller names one.</summary>
    [Authored]
    internal EnumSkeletonNode node = EnumSkeletonNode.Head;

    public HUDTextBase? _hudText;
    public object? _entry;
    public bool _isPlaying;
    public TweenPosition? _twPos;
    public TweenScale? _twScal;
    public TweenAlpha? _twAlpha;
    public int side;

    private EventDelegate? firstMoveEnded;
    private EventDelegate? secondMoveEnded;

    public bool PlayEnd => !_isPlaying;

    /// <summary>Plays the number's animation toward <paramref name="side"/>: -1 right, 1 left, 0 up. The delay is not used.</summary>
    public void Play(int side, float disappearDelay_)
    {
        Centre<UILabel>(LabelChild);
        Centre<UISprite>(BackgroundChild);
        (_isPlaying, this.side) = (true, side);
        var move = GetRandomTargetPos_Show(side, posX, posY);

        _twPos ??= AddDisabled<TweenPosition>();
        _twScal ??= AddDisabled<TweenScale>();
        _twAlpha ??= AddDisabled<TweenAlpha>();
        _twAlpha.Sample(0);

        var from = Transform.LocalPosition;
        var duration = move.Length() / posDur;
        InitTweenPos(from, from + move, 0, duration, false, posCurve, firstMoveEnded ??= OneShot(PosEnd));
        InitTweenScale(scaleVec.X, scaleVec.Y, 0, duration, null);
        InitTweenAlpha(alphaVec.X, alphaVec.Y, duration - alphaDelay, alphaDur, null);
    }

    public void InitTweenPos(
        Vector3 from,
        Vector3 to,
        float delay,
        float duration,
        bool worldSpace,
        Curve? curve,
        EventDelegate? finished
    )
    {
        var tween = _twPos ??= AddDisabled<TweenPosition>();
        (tween.from, tween.to, tween.worldSpace) = (from, to, worldSpace);
        Restart(tween, delay, duration, curve, finished);
    }

    public void InitTweenScale(float from, float to, float delay, float duration, EventDelegate? finished)
    {
        var tween = _twScal ??= AddDisabled<TweenScale>();
        (tween.from, tween.to) = (new Vector3(from), new Vector3(to));
        Restart(tween, delay, duration, scaleCurve, finished);
    }

    public void InitTweenAlpha(float from, float to, float delay, float duration, EventDelegate? finished)
    {
        var tween = _twAlpha ??= AddDisabled<TweenAlpha>();
        (tween.from, tween.to) = (from, to);
        Restart(tween, delay, duration, alphaCurve, finished);
    }

    /// <summary>Ends the first move with a second one, after which the number ends.</summary>
    public void PosEnd()
    {
        var from = Transform.LocalPosition;
        var move = GetRandomTargetPos_Show(side, pos2X, pos2Y);
        InitTweenPos(
            from,
            from + move,
            pos2Delay,
            pos2Dur,
            false,
            pos2Curve,
            secondMoveEnded ??= OneShot(DisappearEnd)
        );
    }

    /// <summary>Hands the number back to its owner.</summary>
    public void DisappearEnd()
    {
        _isPlaying = false;
        if (_entry is not null)
            _hudText?.Delete(_entry);
    }

    /// <summary>Ends the number now. Its pending ends are dropped, or they would end the next number that reuses it.</summary>
    public void BreakTween()
    {
        Halt();
        DisappearEnd();
    }

    /// <summary>Stops the tweens where they are and forgets their pending ends, without handing the number back.</summary>
    internal void Halt()
    {
        DropPendingEnds();
        foreach (var tween in (ReadOnlySpan<UITween?>)[_twPos, _twScal, _twAlpha])
        {
            if (tween is not null)
                tween.Enabled = false;
        }
        _isPlaying = false;
    }

    /// <summary>A random move toward <paramref name="side"/>: -1 right, 1 left, 0 up; any other side does not move.</summary>
    public static Vector3 GetRandomTargetPos_Show(int side, Vector2 rx, Vector2 ry)
    {
        if (side is not (-1 or 0 or 1))
            return Vector3.Zero;

        var x = side switch
        {
            -1 => Between(rx.X, rx.Y),
            1 => Between(-rx.X, -rx.Y),
            _ => 0,
        };
        return new Vector3(x, Between(ry.X, ry.Y), 0);
    }

    public static Vector3 GetRandomTargetPos_Dispear(int side, float min, float max) =>
        side switch
        {
            -1 => new Vector3(Between(min, max), Between(-max, -min), 0),
            1 => new Vector3(Between(-max, -min), Between(-max, -min), 0),
            0 => new Vector3(Between(-max, max), Between(-max, -min), 0),
            _ => Vector3.Zero,
        };

    public void InitHudText(HUDTextBase? hudText, object? entry) => (_hudText, _entry) = (hudText, entry);

    protected override void OnCreated() =>
        (_twPos, _twScal, _twAlpha) = (
            GetComponent<TweenPosition>(),
            GetComponent<TweenScale>(),
            GetComponent<TweenAlpha>()
        );

    protected override void Update() => Transform.LocalRotation = Quaternion.Identity;

    private static float Between(float a, float b) => a + (b - a) * Random.Shared.NextSingle();

    private static EventDelegate OneShot(Action callback) => new(callback) { oneShot = true };

    private void DropPendingEnds()
    {
        if (_twPos is null)
            return;
        _twPos.Finished.Remove(firstMoveEnded!);
        _twPos.Finished.Remove(secondMoveEnded!);
    }

    private void Restart(UITween tween, float delay, float duration, Curve? curve, EventDelegate? finished)
    {
        if (tween == _twPos)
            DropPendingEnds();
        (tween.delay, tween.duration) = (delay, duration);
        tween.ResetToBeginning();
        tween.Curve = curve;
        if (finished is not null)
            tween.Finished.Add(finished);
        tween.PlayForward();
    }

    private T AddDisabled<T>()
        where T : UITween, new()
    {
        var tween = SceneObject.AddComponent<T>();
        tween.Enabled = false;
        return tween;
    }

    private void Centre<T>(string childName)
        where T : UIWidget
    {
        if (Transform.Find(childName) is not { } child || child.GetComponent<T>() is not { } widget)
            return;
        widget.Pivot = Pivot.Center;
        child.LocalPosition = child.LocalPosition with { X = 0 };
    }
}
