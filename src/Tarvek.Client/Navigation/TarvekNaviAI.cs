using Tarvek.Engine.Navigation;
using Tarvek.Engine.Physics;

namespace Tarvek.Client.Navigation;

/// <summary>
/// Walks a character over the navigation mesh for the scripts and reports back: its position every frame of a walk,
/// the end of the walk, and the links it crosses. The agent beside it is switched on only while it walks or answers
/// a path query, and always returns to the default agent type.
/// </summary>
[ScriptClass]
internal sealed partial class TarvekNaviAI : Component
{
    internal const int GROUND_LAYER = 1 << 21;

    private const int DefaultType = 0;
    private const int SwitchedType = 1;
    private const int AllAreas = 0x7FFFFFFF;
    private const float Turning = 360;
    private const float LeastWalk = 0.5f;
    private const float AtTarget = 0.1f;
    private const float BudgetMargin = 20;
    private const float RetimingSeconds = 3;
    private const float GroundAllowance = 2;

    /// <summary>Shared by every character at a stop; used within one call.</summary>
    private static readonly RayHit[] groundHits = new RayHit[10];

    private NavigationAgent? agent;
    private uint state = Util.BitSet(0, NaviState.Enable);
    private int areaMask = AllAreas;
    private int targetReachedCallBack;
    private int beginSpecialCallBack;
    private int endSpecialCallBack;
    private Vector3 defaultTargetPos;
    private float endPathTime;
    private float lastPathTime;
    private float moveSpeed;
    private NavigationPath? precalculatedPath;
    private Transform selfTransform = null!;
    private float targetDis = 1;
    private float startTime;

    /// <summary>The scripts' id of this character, passed back with every report.</summary>
    internal double avatarId { get; private set; }

    /// <summary>Whether this character is the one the player steers.</summary>
    public bool IsLocalPlayer
    {
        get => Util.BitCheck(state, NaviState.LocalPlayer);
        set => SetFlag(NaviState.LocalPlayer, value);
    }

    private bool bPathMoving
    {
        get => Util.BitCheck(state, NaviState.PathMoving);
        set => SetFlag(NaviState.PathMoving, value);
    }

    private bool bSpecialWay
    {
        get => Util.BitCheck(state, NaviState.SpecialWay);
        set => SetFlag(NaviState.SpecialWay, value);
    }

    private bool bEnable => Util.BitCheck(state, NaviState.Enable);

    private float Yaw => selfTransform.EulerAngles.Y;

    /// <summary>The agent beside it, which may have been added after it.</summary>
    private NavigationAgent? Walker => agent.OrNull() ?? (agent = GetComponent<NavigationAgent>());

    /// <summary>
    /// Walks to <paramref name="targetPos"/> at <paramref name="speed"/> units a second and calls back
    /// <paramref name="luafunc"/> with true at the end, or with false when no walk can start. Links call back
    /// <paramref name="beginSpecial"/> and <paramref name="endSpecial"/>. <paramref name="switchType"/> takes the second
    /// agent type.
    /// </summary>
    public void SearchPath(
        Vector3 targetPos,
        bool isFly,
        double avatarTable,
        int luafunc,
        int beginSpecial,
        int endSpecial,
        float speed,
        float angularSpeed,
        bool switchType
    )
    {
        if (!bEnable || Walker is not { } walker)
            return;

        walker.Enabled = true;
        walker.AgentType = switchType ? SwitchedType : DefaultType;
        (walker.Acceleration, walker.Speed, walker.AngularSpeed) = (Turning, speed, Turning);
        (moveSpeed, avatarId, defaultTargetPos) = (speed, avatarTable, targetPos);
        (targetReachedCallBack, beginSpecialCallBack, endSpecialCallBack) = (luafunc, beginSpecial, endSpecial);

        if (!walker.IsOnMesh)
        {
            // Only the player's own character may fall back to the default type.
            if (switchType && IsLocalPlayer && OnDefaultType(walker).IsOnMesh)
                switchType = false;
            else
            {
                FailWalk(walker, luafunc);
                return;
            }
        }

        walker.AreaMask = areaMask & ObjectUtil.mask;
        var isMoving = walker.SetDestination(targetPos);
        if (switchType && IsLocalPlayer && !ReachesWhole(walker, targetPos, isMoving))
        {
            OnDefaultType(walker).ClearPath();
            isMoving = walker.SetDestination(targetPos);
        }

        lastPathTime = Time.Real;
        endPathTime = 0;
        bPathMoving = isMoving && IsUnderWay(walker, targetPos);
        if (bPathMoving && Vector3.Distance(selfTransform.Position, targetPos) >= LeastWalk)
        {
            startTime = Time.Now;
            targetDis = WalkLength(walker, targetPos) / walker.Speed + BudgetMargin;
            return;
        }
        FailWalk(walker, luafunc);
    }

    /// <summary>Sends a walk that is under way to another target; the arrival test keeps the first one.</summary>
    public void UpdatePath(Vector3 targetPos)
    {
        if (Walker is not { Enabled: true } walker)
            return;

        bPathMoving = walker.SetDestination(targetPos) && IsUnderWay(walker, targetPos);
        if (bPathMoving && Vector3.Distance(selfTransform.Position, targetPos) >= LeastWalk)
            return;
        FailWalk(walker, targetReachedCallBack);
    }

    /// <summary>The moment on the real-time clock by which the walk must end; it speeds up to make it.</summary>
    public void SetMovePathTime(float _endPathTime)
    {
        endPathTime = _endPathTime;
        lastPathTime = Time.Real - RetimingSeconds;
    }

    /// <summary>Ends a walk without a callback; a later walk needs new callback ids.</summary>
    public void StopPathFinding()
    {
        if (!bPathMoving)
            return;

        bPathMoving = false;
        (targetReachedCallBack, beginSpecialCallBack) = (0, 0);
        if (Walker is { } walker)
            Rest(walker);
    }

    /// <summary>Stops walking, hides the head board and forgets the callbacks, the attack hits' too; the object stays.</summary>
    public new void Destroy()
    {
        StopPathFinding();
        ShowHeadUI(false);
        (attackTriggerCallback, particleCallback) = (0, 0);
    }

    /// <summary>Moves by an offset as far as the mesh allows.</summary>
    public void Move(Vector3 offset)
    {
        if (Walker is not { } walker)
            return;

        walker.Enabled = true;
        walker.Move(offset);
        walker.Enabled = false;
    }

    /// <summary>The walking speed in units a second.</summary>
    public void SetSpeed(float speed)
    {
        if (Walker is { } walker)
            walker.Speed = speed;
        moveSpeed = speed;
    }

    /// <summary>Whether the walk turns the character along its path.</summary>
    public void IsUpdateRotation(bool isUpdate)
    {
        if (Walker is { } walker)
            walker.TurnsObject = isUpdate;
    }

    /// <summary>Whether walks are accepted at all.</summary>
    public void EnableBehaviour(bool bv) => SetFlag(NaviState.Enable, bv);

    public void SetAvatarId(double id) => avatarId = id;

    public double GetAvatarId() => avatarId;

    /// <summary>Whether the agent has a path now.</summary>
    public bool HasPath() => Walker is { HasPath: true };

    /// <summary>The corners of the present path, from where the character stands; empty without one.</summary>
    public Vector3[] GetPath() => Walker?.Corners.ToArray() ?? [];

    protected override void OnCreated()
    {
        selfTransform = Transform;
        Walker?.AreaMask = ObjectUtil.mask;
    }

    protected override void OnFirstFrame() => ResolveShared();

    protected override void Update()
    {
        StepWalk();
        StepFlight();
        PublishPlayerPosition();
        StepTitles();
    }

    private void SetFlag(int bit, bool value) => state = value ? Util.BitSet(state, bit) : Util.BitClear(state, bit);
}
