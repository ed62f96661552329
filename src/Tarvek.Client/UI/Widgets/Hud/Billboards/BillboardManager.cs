using Tarvek.Client.Input.Cameras;
using Tarvek.Kits.Tweening;
using Tarvek.UI.Panels;

namespace Tarvek.Client.UI.Widgets.Hud.Billboards;

/// <summary>
/// Keeps the boards that hang over characters' heads in the world facing the game camera, about the same size on the
/// screen at any distance, and fades them in and out by their distance from the hero. The game camera runs the update
/// once it has published its pose.
/// </summary>
public sealed class BillboardManager : Component
{
    public enum FadeState : byte
    {
        Visible = 0,
        Invisible = 1,
        FadeIn = 2,
        FadeOut = 3,
    }

    public const float BILLBOARD_SCALE_MIN = 0.0005f;
    public const float BILLBOARD_SCALE_MAX = 0.015f;

    private const float FarDistance = 18;
    private const float FadeSeconds = 1;

    /// <summary>Horizontal distance from the hero beyond which boards fade out.</summary>
    public float fadeDistance = 10;

    /// <summary>Distance fading is on.</summary>
    public bool bEnabled = true;

    /// <summary>Camera distance at which boards reach the largest scale; 1 until the first update.</summary>
    public float maxDistance = 1;

    public Quaternion cameraRotation = Quaternion.Identity;
    public Vector3 cameraPosition;
    public Vector3 heroPosition;

    public Stack<BoardInformation> idlePool = new();
    public Dictionary<int, BoardInformation> billboardMap = [];

    private static BillboardManager? instance;

    public static BillboardManager? Instance => instance.OrNull();

    /// <summary>Turns distance fading on or off; off shows every board at once, fully opaque.</summary>
    public void SetEnable(bool Value)
    {
        bEnabled = Value;
        if (Value)
            return;

        foreach (var record in billboardMap.Values)
        {
            (record.enabled, record.state) = (true, FadeState.Visible);
            record.go?.SetActive(true);
            // A board that had faded out would otherwise stay shown but invisible until fading returns.
            if (record.panel.IsAlive())
            {
                Tween.StopAll(record.panel);
                record.panel.Alpha = 1;
            }
        }
    }

    public void SetFadeDistance(float distance) => fadeDistance = Math.Max(1, distance);

    /// <summary>Hangs a board on a socket; it starts hidden and fades in when it first comes near the hero.</summary>
    public void AddBillboard(SceneObject? board, Transform? socket)
    {
        if (board is null)
            return;

        var s = SocketScale(socket);
        var record = idlePool.Count > 0 ? idlePool.Pop() : new BoardInformation();
        (record.go, record.socket, record.enabled, record.state) = (board, socket, true, FadeState.Invisible);
        (record.originalScale, record.panel) = (1 / s, null);
        Hang(board, socket, s);
        board.SetActive(!bEnabled);
        billboardMap[board.InstanceId] = record;
    }

    public void RemoveBillboard(SceneObject? board)
    {
        if (board is null || !billboardMap.Remove(board.InstanceId, out var record))
            return;
        (record.go, record.socket, record.panel, record.originalScale) = (null, null, null, 1);
        idlePool.Push(record);
    }

    public void SetBillboardEnabled(SceneObject? board, bool enabled)
    {
        if (Registered(board) is not { } record || record.enabled == enabled)
            return;

        if (!enabled)
        {
            (record.enabled, record.state) = (false, FadeState.Invisible);
            record.go!.SetActive(false);
            return;
        }

        record.enabled = true;
        CopyPose();
        // Without fading nothing else would show the board again.
        if (!bEnabled)
        {
            record.state = FadeState.Visible;
            record.go!.SetActive(true);
        }
        UpdateBillboard(record);
    }

    /// <summary>Moves a board to a new socket, as when a character changes its model.</summary>
    public void UpdateBillboardInformation(SceneObject? board, Transform? socket)
    {
        if (Registered(board) is not { } record)
            return;
        var s = SocketScale(socket);
        (record.originalScale, record.socket) = (1 / s, socket);
        Hang(board!, socket, s);
    }

    /// <summary>The per-frame pass over every board, with the camera's and the hero's pose of this frame.</summary>
    public void DoUpdate()
    {
        CopyPose();
        maxDistance = FarDistance;
        foreach (var record in billboardMap.Values)
            UpdateBillboard(record);
    }

    public void UpdateBillboard(BoardInformation record)
    {
        if (!record.enabled || !record.go.IsAlive())
            return;

        var board = record.go.Transform;
        var p = board.Position with { Y = heroPosition.Y };
        if (bEnabled)
        {
            StepFade(record, Vector3.Distance(p, heroPosition) >= fadeDistance);
            if (record.state == FadeState.Invisible)
                return;
        }

        var t = Math.Clamp(Vector3.Distance(p, cameraPosition) / maxDistance, 0, 1);
        var scale = BILLBOARD_SCALE_MIN + (BILLBOARD_SCALE_MAX - BILLBOARD_SCALE_MIN) * t;
        board.Rotation = cameraRotation;
        board.LocalScale = new Vector3(scale * record.originalScale);
    }

    /// <summary>Fades the board's panel to <paramref name="endValue"/> over a second; a board without a panel does not fade.</summary>
    public void FadeBillboard(BoardInformation record, float endValue)
    {
        if (!record.panel.IsAlive())
            record.panel = record.go?.GetComponent<UIPanel>();
        if (record.panel is not { } panel)
            return;
        Tween.Value(panel.Alpha, endValue, FadeSeconds, alpha => panel.Alpha = alpha, panel);
    }

    protected override void OnCreated() => instance = this;

    protected override void OnDestroyed()
    {
        bEnabled = false;
        billboardMap.Clear();
        idlePool.Clear();
    }

    private static float SocketScale(Transform? socket)
    {
        // A socket flattened to nothing would make the board infinitely large.
        var s = socket?.LossyScale.X ?? 1;
        return s == 0 ? 1 : s;
    }

    private static void Hang(SceneObject board, Transform? socket, float s)
    {
        board.Transform.SetParent(socket, keepWorldPose: false);
        board.Transform.LocalPosition = Vector3.Zero;
        board.Transform.LocalScale = new Vector3(BILLBOARD_SCALE_MIN / s);
    }

    private BoardInformation? Registered(SceneObject? board) =>
        board is not null && billboardMap.TryGetValue(board.InstanceId, out var record) && record.go.IsAlive()
            ? record
            : null;

    private void CopyPose()
    {
        if (CameraController.instance is not { } camera)
            return;
        (cameraRotation, cameraPosition, heroPosition) = (
            camera.CachedCameraRotation,
            camera.CachedCameraPosition,
            camera.CachedHeroPosition
        );
    }

    private void StepFade(BoardInformation record, bool far)
    {
        var now = Time.Unscaled;
        switch (record.state)
        {
            case FadeState.Visible or FadeState.FadeIn when far:
                BeginFadeOut(record, now);
                break;
            case FadeState.Visible:
                record.state = FadeState.FadeIn;
                FadeBillboard(record, 1);
                break;
            case FadeState.FadeOut when far:
                if (now - record.fadeStartedTime > FadeSeconds)
                {
                    record.state = FadeState.Invisible;
                    record.go!.SetActive(false);
                    FadeBillboard(record, 0);
                }
                break;
            case FadeState.FadeOut:
                record.state = FadeState.FadeIn;
                FadeBillboard(record, 1);
                break;
            case FadeState.Invisible when !far:
                record.go!.SetActive(true);
                record.state = FadeState.FadeIn;
                FadeBillboard(record, 1);
                break;
        }
    }

    private void BeginFadeOut(BoardInformation record, float now)
    {
        (record.state, record.fadeStartedTime) = (FadeState.FadeOut, now);
        FadeBillboard(record, 0);
    }
}
