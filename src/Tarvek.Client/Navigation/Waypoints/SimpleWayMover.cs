using Tarvek.Client.Script;
using Tarvek.Engine.Animations;
using Tarvek.Engine.Physics;
using Tarvek.Kits.Splines;

namespace Tarvek.Client.Navigation.Waypoints;

/// <summary>
/// Carries a character along the spline walk on its own object: the character rides as its child, with its controller
/// off, and plays its run and idle clips through the scripts. A scene binds the walk's events to the operations here.
/// </summary>
internal sealed class SimpleWayMover : Component
{
    private const string IdleClip = "normal_breath";

    /// <summary>What the scripts' animation call is given for the clip's mode and play flags.</summary>
    private const int LoopingPlay = 2;

    private SplineMover? _splineMove;
    private SceneObject? _player;
    private bool _isMoving;
    private ClipPlayer? _animation;
    private CharacterController? _playerController;

    /// <summary>The run clip played while the walk moves.</summary>
    [Authored]
    public string moveToPathAniName { get; set; } = "normal_run";

    private SplineMover? Walk => _splineMove.OrNull() ?? (_splineMove = GetComponent<SplineMover>());

    /// <summary>Takes the character on board: it rides at this object's origin, with its controller off.</summary>
    public void InitPlayer(SceneObject go)
    {
        _player = go;
        _animation = go.GetComponent<ClipPlayer>();
        _playerController = go.GetComponentInChildren<CharacterController>();
        _playerController?.Enabled = false;
        go.Transform.SetParent(Transform, keepWorldPose: false);
        (go.Transform.LocalPosition, go.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
    }

    public void StartMove()
    {
        if (Walk is not { } walk)
            return;

        walk.Start();
        if (walk.MovesToStart)
            RunToStart(walk);
        _isMoving = true;
    }

    /// <summary>Plays "clip|n" entries separated by "&amp;": the first with both flags set, the others without.</summary>
    public void PlayAnimation(string aniInfo)
    {
        var entries = aniInfo.Split('&');
        for (var i = 0; i < entries.Length; i++)
        {
            if (entries[i].Split('|') is [var clip, var mode] && int.TryParse(mode, out var n))
                Play(clip, isFirst: i == 0, n);
        }
    }

    /// <summary>The walk's speed, which a walk under way takes at once.</summary>
    public void SetMoverSpeed(float speed) => Walk?.Speed = speed;

    public void Pause(float seconds) => Walk?.Pause(seconds);

    /// <summary>Sets the character down where the walk ended, idle, with its controller on again.</summary>
    public void MoveEnd()
    {
        _player?.Transform.SetParent(null);
        Play(IdleClip, isFirst: true, LoopingPlay);
        _isMoving = false;
        _playerController?.Enabled = true;
    }

    protected override void Update()
    {
        if (_isMoving && Walk is { MovesToStart: true } walk && !IsPlaying(moveToPathAniName))
            RunToStart(walk);
    }

    private void RunToStart(SplineMover walk)
    {
        FaceFirstWaypoint(walk);
        Play(moveToPathAniName, isFirst: true, LoopingPlay);
    }

    private bool IsPlaying(string clip) => _animation.OrNull()?.IsPlaying(clip) ?? false;

    private void FaceFirstWaypoint(SplineMover walk)
    {
        if (_player.OrNull() is not { } player || walk.Path.OrNull() is not { Count: > 0 } path)
            return;

        var first = path[0];
        player.Transform.LookAt(first with { Y = player.Transform.Position.Y });
    }

    private void Play(string clip, bool isFirst, int n)
    {
        if (_player.OrNull() is { } player)
            LuaClient.Instance?.gameObjectPlayAnimation?.Call(player, clip, isFirst, n, isFirst);
    }
}
