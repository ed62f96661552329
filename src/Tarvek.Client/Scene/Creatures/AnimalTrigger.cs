using Tarvek.Engine.Animations;
using Tarvek.Engine.Navigation;

namespace Tarvek.Client.Scene.Creatures;

/// <summary>
/// A grazing animal on the navigation mesh. It rests for a random while, then walks to a random point near where it
/// was placed and rests again; when the player comes close while it stands, it runs off to such a point.
/// </summary>
internal sealed class AnimalTrigger : Component
{
    private const int PlayerLayer = 8;
    private const int LongestRest = 20;
    private const string WalkAnimation = "normal_walk";
    private const string FallbackRest = "normal_breath";
    private const float WalkSpeed = 2;
    private const float WalkTurning = 110;
    private const float RunSpeed = 5;
    private const float RunTurning = 160;

    /// <summary>Set by scenes; the animal does not read it.</summary>
    [Authored]
    public LayerMask layerMask;

    [Authored]
    public string[] restAnimations = ["normal_breath", "normal_rest"];

    /// <summary>The farthest it wanders from where it was placed.</summary>
    [Authored]
    public float maxRadius = 10;

    /// <summary>How near the player comes before it runs.</summary>
    [Authored]
    public float runDistanc = 5;

    [Authored]
    public string runAnimation = "normal_run";

    public ClipPlayer? _animation;
    public NavigationAgent? agent;

    /// <summary>The centre of its wandering.</summary>
    public Vector3 bornPoint;

    /// <summary>Seconds of rest that are left.</summary>
    public float timeSpan = 15;

    /// <summary>Whether a walk or a run is under way.</summary>
    public bool isBeginPath;

    public Transform? localPlayer;

    private bool reportedNoAgent;

    public void Init()
    {
        bornPoint = Transform.Position;
        agent ??= GetComponentInParent<NavigationAgent>();
        _animation ??= GetComponentInChildren<ClipPlayer>();
        if (agent is not null)
            agent.AreaMask = ObjectUtil.mask;
        else if (!reportedNoAgent)
        {
            reportedNoAgent = true;
            Log.Warning($"The animal '{Name}' has no navigation agent, so it stays where it is.");
        }
        if (SceneObject.ActiveSelf)
            StartResting();
        localPlayer = FindPlayer();
    }

    /// <summary>Counts the rest down by a second; at its end the animal walks off.</summary>
    public void TimeCount()
    {
        timeSpan -= 1;
        if (timeSpan > 0)
            return;

        RandomMove(isWalk: true);
        CancelCalls(nameof(TimeCount));
    }

    /// <summary>Runs from a player who comes close while it stands, and rests once a walk or run has ended.</summary>
    public void AnimationStateCheck()
    {
        if (!SceneObject.ActiveSelf)
            return;
        if (
            localPlayer.IsAlive()
            && Vector3.Distance(localPlayer.Position, Transform.Position) <= runDistanc
            && !isBeginPath
        )
            RandomMove(isWalk: false);
        if (isBeginPath && !IsMoving())
        {
            _animation.OrNull()?.Play(GetRandomRestAnimation());
            isBeginPath = false;
            StartResting();
        }
    }

    public void RandomMove(bool isWalk)
    {
        if (!SceneObject.ActiveSelf)
            return;

        _animation.OrNull()?.Play(isWalk ? WalkAnimation : runAnimation);
        GetMovePath(GetRandomPos(), isWalk);
    }

    /// <summary>A point between 1 and <see cref="maxRadius"/> from where it was placed, level with that place.</summary>
    public Vector3 GetRandomPos()
    {
        // Degrees become radians by 3.14, as they always have for these animals.
        var angle = Dice.Range(-360, 360) * 3.14f / 180;
        var radius = Dice.Range(1, maxRadius);
        return new Vector3(
            bornPoint.X + radius * MathF.Cos(angle),
            bornPoint.Y,
            bornPoint.Z + radius * MathF.Sin(angle)
        );
    }

    public void GetMovePath(Vector3 target, bool isWalk)
    {
        if (!SceneObject.ActiveSelf || !agent.IsAlive())
            return;

        isBeginPath = true;
        if (!agent.Enabled)
            agent.Enabled = true;
        (agent.AngularSpeed, agent.Speed) = isWalk ? (WalkTurning, WalkSpeed) : (RunTurning, RunSpeed);
        agent.AreaMask = ObjectUtil.mask;
        agent.ClearPath();
        agent.SetDestination(target);
    }

    public bool IsMoving()
    {
        if (!agent.IsAlive() || !agent.Enabled || !agent.SceneObject.ActiveInHierarchy)
            return false;
        if (agent.HasPath && agent.RemainingDistance > agent.StoppingDistance)
            return true;
        return agent.Velocity != Vector3.Zero;
    }

    public string GetRandomRestAnimation() =>
        restAnimations.Length == 0 ? FallbackRest : restAnimations[Dice.Range(0, restAnimations.Length)];

    protected override void OnEnabled()
    {
        Init();
        if (!HasPendingCall(nameof(AnimationStateCheck)))
            CallRepeating(nameof(AnimationStateCheck), 1, 0.5f);
    }

    protected override void OnFirstFrame() => Init();

    protected override void OnDisabled()
    {
        CancelCalls(nameof(TimeCount));
        CancelCalls(nameof(AnimationStateCheck));
    }

    private void StartResting()
    {
        timeSpan = Dice.Range(0, LongestRest);
        CallRepeating(nameof(TimeCount), 0, 1);
    }

    /// <summary>The last child on the player's layer of the object that holds the avatars.</summary>
    private static Transform? FindPlayer()
    {
        if (World.Find("AvatarManager") is not { } avatars)
            return null;

        Transform? found = null;
        foreach (var child in avatars.Transform.Children)
        {
            if (child.SceneObject.Layer == PlayerLayer)
                found = child;
        }
        return found;
    }
}
