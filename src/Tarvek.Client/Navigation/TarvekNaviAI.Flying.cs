using Tarvek.Client.Character;
using Tarvek.Client.Character.Hits;
using Tarvek.Client.Core;
using Tarvek.Client.Navigation.Flight;
using Tarvek.Client.Script;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Kits.Tweening;

namespace Tarvek.Client.Navigation;

// Flights along paths of the flight grid, the collisions with air walls and fly ceilings, the relay of attack hits and
// the player's position for the shaders.
internal sealed partial class TarvekNaviAI : IControllerListener, ITriggerListener
{
    internal const string WALL_TAG = "AirWall";
    private const string FlyTopTag = "FlyTop";

    /// <summary>The share of the flight ahead at which a flying character looks.</summary>
    private const float LookAhead = 0.1f;

    /// <summary>How much two waypoints must differ on an axis for the corner between them to be rounded off.</summary>
    private const float CornerAxis = 0.1f;

    /// <summary>How far from the navigation mesh a flight query's target may be.</summary>
    private const float MeshReach = 1000;

    private const int HighGraphicLevel = 2;

    private static int s_WallLayer = -1;
    private static int s_PlayerPositionID = -1;

    private int attackTriggerCallback;
    private int particleCallback;
    private IShaderColors? skeletonConfig;

    private bool bFlying
    {
        get => Util.BitCheck(state, NaviState.Flying);
        set => SetFlag(NaviState.Flying, value);
    }

    private bool bClientTrigger
    {
        get => Util.BitCheck(state, NaviState.ClientTrigger);
        set => SetFlag(NaviState.ClientTrigger, value);
    }

    private static Vector3[] PathPoints => PathFinder.pathPoints ??= new Vector3[PathFinder.MAX_PATH_LENGTH];

    /// <summary>Whether the character flies; every flight under way stops where it is.</summary>
    public void SetFlyAutoPath(bool isFly, double avatarTable)
    {
        bFlying = isFly;
        avatarId = avatarTable;
        Tween.StopAll(selfTransform);
    }

    /// <summary>
    /// Flies to (x, y, z) along a path of the flight grid at <paramref name="speed"/> and calls back
    /// <paramref name="luafunc"/> with false when there is none; only the player's own flight calls back its arrival.
    /// A swim only stores the target.
    /// </summary>
    public void SearchFlyingPath(float x, float y, float z, bool bSwim, float speed, int luafunc)
    {
        targetReachedCallBack = luafunc;
        if (!bEnable)
        {
            Callback(luafunc, false);
            return;
        }

        defaultTargetPos = new Vector3(x, y, z);
        if (bSwim)
            return;

        var buffer = PathPoints;
        var count = PathFinder.FindPathNoAlloc(
            selfTransform.Position,
            defaultTargetPos,
            buffer,
            PathFinder.DEFAULT_RANGE
        );
        if (count == 0)
        {
            Callback(luafunc, false);
            return;
        }

        var waypoints = Waypoints(selfTransform.Position, defaultTargetPos, buffer, count);
        var duration = FlightLength(waypoints) / speed;
        SmoothCorners(waypoints);
        Tween.StopAll(selfTransform);
        Tween.AlongPath(selfTransform, waypoints.AsSpan(1), duration, LookAhead);
    }

    /// <summary>Switches the trigger capsule by which a walking character notices air walls, of radius r and height h.</summary>
    public void SetClientCapsuleCollider(bool isClient, float x, float y, float z, float r, float h)
    {
        bClientTrigger = isClient;
        if (!isClient)
        {
            GetComponent<CapsuleCollider>()?.Enabled = false;
            return;
        }

        var body = SceneObject.GetOrAddComponent<RigidBody>();
        (body.UsesGravity, body.IsKinematic, body.FrozenAxes) = (false, false, Axes.All);
        var capsule = SceneObject.GetOrAddComponent<CapsuleCollider>();
        (capsule.Enabled, capsule.IsTrigger) = (true, true);
        (capsule.Center, capsule.Radius, capsule.Height) = (new Vector3(x, y, z), r, h);
    }

    /// <summary>Hands the trigger and particle hits of every attack collider of the character to two callbacks.</summary>
    public void OnInitAttackHit(int attackTriggerCallback, int particleCallback, double avatarId)
    {
        foreach (var hit in GetComponentsInChildren<AttackTestHit>(includeInactive: true))
            hit.OnSetCallback(OnAttackHit, OnParticleHit);
        (this.avatarId, this.attackTriggerCallback, this.particleCallback) = (
            avatarId,
            attackTriggerCallback,
            particleCallback
        );
    }

    /// <summary>Passes a rim colour, switched by <paramref name="isOpen"/>, to the avatar's attach points; nothing without them.</summary>
    public void SetShaderColor(float r, float g, float b, float a, bool isOpen) =>
        ShaderColors()?.SetShaderColor(r, g, b, a, isOpen);

    /// <summary>Passes a colour and outline to the avatar's attach points; nothing without them.</summary>
    public void SetShaderColor(float r, float g, float b, float a) => ShaderColors()?.SetShaderColor(r, g, b, a);

    void IControllerListener.OnControllerTouched(Contact contact)
    {
        var touched = contact.Other.SceneObject;
        if (IsLocalPlayer && touched.Tag == FlyTopTag)
            LuaClient.Instance?.colliderFlyTop?.Call();
        if (bFlying && touched.Tag != FlyTopTag)
        {
            LuaClient.Instance?.colliderHit?.Call(avatarId);
            return;
        }
        if (bClientTrigger && bPathMoving && Walker is { Enabled: true })
            StopAtAirWall(touched);
    }

    void ITriggerListener.OnOverlapBegan(Collider other) => OnTriggerContact(other);

    void ITriggerListener.OnOverlapLasted(Collider other) => OnTriggerContact(other);

    private void OnTriggerContact(Collider other)
    {
        if (bFlying || !bClientTrigger || !bPathMoving || Walker is not { Enabled: true })
            return;
        StopAtAirWall(other.SceneObject);
    }

    private void StopAtAirWall(SceneObject touched)
    {
        if (touched.Layer != s_WallLayer || touched.Tag != WALL_TAG)
            return;

        Stoppath(inSitu: true, back: true);
        LuaClient.Instance?.avatartriggerwall?.Call(avatarId);
    }

    /// <summary>The attach points among the avatar's objects, inactive ones included, looked for until found.</summary>
    private IShaderColors? ShaderColors() =>
        skeletonConfig is Component { IsDestroyed: false }
            ? skeletonConfig
            : skeletonConfig = GetComponentInChildren<IShaderColors>(includeInactive: true);

    private void OnAttackHit(SceneObject target)
    {
        if (attackTriggerCallback != 0)
            GlobalCallback.Callback(attackTriggerCallback, target.Transform.Position);
    }

    private void OnParticleHit(SceneObject target)
    {
        if (particleCallback != 0)
            GlobalCallback.Callback(particleCallback, target.Transform.Position);
    }

    private static void ResolveShared()
    {
        if (s_WallLayer == -1)
            s_WallLayer = Layers.Find("Wall");
        if (s_PlayerPositionID == -1)
            s_PlayerPositionID = PropertyId.Of("_PlayerPosition").Value;
    }

    /// <summary>Only the player's own flight is watched: it reports its position and ends at the target.</summary>
    private void StepFlight()
    {
        if (!IsLocalPlayer || !bFlying)
            return;

        var here = selfTransform.Position;
        Report(here);
        var reach = Walker?.StoppingDistance ?? 0;
        if (MathF.Abs(here.X - defaultTargetPos.X) < reach && MathF.Abs(here.Z - defaultTargetPos.Z) < reach)
        {
            bFlying = false;
            Tween.StopAll(selfTransform);
            Callback(targetReachedCallBack, true);
        }
    }

    private void PublishPlayerPosition()
    {
        if (!IsLocalPlayer || GGameManager.Instance is not { GraphicLv: > HighGraphicLevel })
            return;

        var here = selfTransform.Position;
        Shader.Globals.SetVector(new PropertyId(s_PlayerPositionID), new Vector4(here, 0));
    }

    /// <summary>The start, the grid cells from the start side on, and the target, in place of the end cells.</summary>
    private static Vector3[] Waypoints(Vector3 start, Vector3 target, Vector3[] cells, int count)
    {
        var waypoints = new Vector3[count];
        waypoints[0] = start;
        for (var k = 1; k < count - 1; k++)
            waypoints[k] = cells[count - 1 - k];
        waypoints[^1] = target;
        return waypoints;
    }

    /// <summary>One more than the way to the last cell; the last stretch, to the target, does not count.</summary>
    private static float FlightLength(Vector3[] waypoints)
    {
        var length = 1f;
        for (var k = 1; k < waypoints.Length - 1; k++)
            length += Vector3.Distance(waypoints[k], waypoints[k - 1]);
        return length;
    }

    /// <summary>
    /// From the end backwards, a waypoint between two that differ on at least two axes moves to their midpoint, so
    /// that the flight cuts its diagonal corners; each step sees the one after it already moved.
    /// </summary>
    private static void SmoothCorners(Vector3[] waypoints)
    {
        for (var i = waypoints.Length - 3; i >= 0; i--)
        {
            var difference = Vector3.Abs(waypoints[i] - waypoints[i + 2]);
            var axes = (difference.X > CornerAxis ? 1 : 0) + (difference.Y > CornerAxis ? 1 : 0);
            if (axes + (difference.Z > CornerAxis ? 1 : 0) >= 2)
                waypoints[i + 1] = (waypoints[i] + waypoints[i + 2]) / 2;
        }
    }

    /// <summary>The flight grid's path from the character to the target, start first, in the shared buffer; 0 for none.</summary>
    private int FindFlight(Vector3 target)
    {
        var mask = Walker?.AreaMask ?? areaMask & ObjectUtil.mask;
        if (!Engine.Navigation.NavigationWorld.FindNearestPoint(target, MeshReach, out _, mask))
            return 0;

        var buffer = PathPoints;
        var count = PathFinder.FindPathNoAlloc(selfTransform.Position, target, buffer, PathFinder.DEFAULT_RANGE);
        if (count < 2)
            return 0;

        (buffer[count - 1], buffer[0]) = (selfTransform.Position, target);
        Array.Reverse(buffer, 0, count);
        return count;
    }
}
