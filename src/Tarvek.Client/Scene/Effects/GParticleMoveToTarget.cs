using Tarvek.Client.Scene.Pooling;

namespace Tarvek.Client.Scene.Effects;

/// <summary>Flies an effect in a straight line to a target, which may move, and returns it to its pool when the time is up.</summary>
internal sealed class GParticleMoveToTarget : GObjectDespawner
{
    private const float ShortestFlight = 0.1f;

    /// <summary>Despawn when the object is switched off.</summary>
    [Authored]
    public bool IsDisableDespawn;

    /// <summary>Set with the template but not read: the flight time decides.</summary>
    [Authored]
    public float DespawTime;

    public Transform? targetTransform;
    public Vector3 offsetPos;
    public float moveTime = ShortestFlight;
    public float startTime;
    public Vector3 startPos;
    public bool isStartMove;

    /// <summary>Starts a flight of <paramref name="_moveTime"/> seconds (0.1 for none) to the target plus an offset.</summary>
    public void StartMove(Transform? _targetTransform, Vector3 _offsetPos, float _moveTime)
    {
        isStartMove = true;
        startTime = Time.Now;
        startPos = Transform.Position;
        (targetTransform, offsetPos) = (_targetTransform, _offsetPos);
        moveTime = _moveTime > 0 ? _moveTime : ShortestFlight;
        Despawn(moveTime);
    }

    protected override void Update()
    {
        var target = targetTransform.OrNull();
        if (target is not null && isStartMove)
        {
            var t = (Time.Now - startTime) / moveTime;
            if (t <= 1)
                Transform.Position = Vector3.Lerp(startPos, target.Position + offsetPos, t);
        }

        if (!bDespawned && (target is null || Transform.Position == target.Position + offsetPos))
            Despawn();
    }

    protected override void OnDisabled()
    {
        if (IsDisableDespawn && !bDespawned)
            Despawn();
        isStartMove = false;
        targetTransform = null;
    }
}
