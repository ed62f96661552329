using Tarvek.Client.Input.Cameras;
using Tarvek.UI.Widgets;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>
/// A head interface in screen space: it follows a point above an avatar's head, hides beyond a distance from the game
/// camera, and draws nearer avatars' names and bars over farther ones. It recomputes only when the avatar or the camera
/// moved or turned.
/// </summary>
public sealed class HeadUIController : Component
{
    private const int NameDepth = 5;
    private const int FillDepth = 7;

    public Transform? controllerCameraTrans;

    /// <summary>Camera distance beyond which the head interface is hidden.</summary>
    [Authored]
    public int ShowAvatarHpDistance = 10;

    public Transform? avatarTrans;
    public SceneObject? uiRootObj;
    public Transform? headUIPivertTrans;
    public UIWidget? avatarNameWdgt_Label;
    public UIWidget? greenHpBgWdgt;
    public UIWidget? greenHpWdgt;
    public UIWidget? monsterNameWdgt_Label;
    public UIWidget? redHpBgWdgt;
    public UIWidget? redHpWdgt;

    /// <summary>The last health given; nothing is updated while it is 0 or less.</summary>
    public float avatarHp = 1;

    public bool isInit;
    public Vector3 oldAvatarPos;
    public Vector3 oldCameraPos;
    public Vector3 oldCameraRot;

    public void Init(Transform? avatar, Transform? pivertTrans, Transform? uiRootTrans)
    {
        (avatarTrans, headUIPivertTrans, uiRootObj) = (avatar, pivertTrans, uiRootTrans?.SceneObject);
        controllerCameraTrans = GameCamera();
        avatarNameWdgt_Label = WidgetAt("lb_playername_player");
        greenHpBgWdgt = WidgetAt("prgbr_greenhp/Background");
        greenHpWdgt = WidgetAt("prgbr_greenhp/spt_hp");
        monsterNameWdgt_Label = WidgetAt("lb_playername_monster");
        redHpBgWdgt = WidgetAt("prgbr_redhp/Background");
        redHpWdgt = WidgetAt("prgbr_redhp/spt_hp");
        isInit = true;
        oldAvatarPos = avatarTrans?.Position ?? Vector3.Zero;
        if (controllerCameraTrans is not null)
            (oldCameraPos, oldCameraRot) = (controllerCameraTrans.Position, controllerCameraTrans.EulerAngles);
    }

    /// <summary>Places the head interface and sets its depths for health <paramref name="hp"/>; 0 or less leaves it as it was.</summary>
    public void UpdateHeadUIDepth(float hp)
    {
        avatarHp = hp;
        if (hp <= 0 || !avatarTrans.IsAlive() || !controllerCameraTrans.IsAlive())
            return;

        var (avatarPos, cameraPos, cameraRot) = (
            avatarTrans.Position,
            controllerCameraTrans.Position,
            controllerCameraTrans.EulerAngles
        );
        if (Same(avatarPos, oldAvatarPos) && Same(cameraPos, oldCameraPos) && Same(cameraRot, oldCameraRot))
            return;
        (oldAvatarPos, oldCameraPos, oldCameraRot) = (avatarPos, cameraPos, cameraRot);

        var d = Vector3.Distance(avatarPos, cameraPos);
        if (d > ShowAvatarHpDistance)
        {
            SceneObject.SetActive(false);
            return;
        }

        SceneObject.SetActive(true);
        if (headUIPivertTrans.IsAlive() && uiRootObj is not null)
            Transform.Position = UIUtil.GetWorldToUIPoint(headUIPivertTrans.Position, uiRootObj);

        var b = (int)MathF.Floor(d * 100);
        SetUIDepth(avatarNameWdgt_Label, b + NameDepth);
        SetUIDepth(greenHpBgWdgt, b + NameDepth);
        SetUIDepth(monsterNameWdgt_Label, b + NameDepth);
        SetUIDepth(redHpBgWdgt, b + NameDepth);
        SetUIDepth(greenHpWdgt, b + FillDepth);
        SetUIDepth(redHpWdgt, b + FillDepth);
    }

    public void SetUIDepth(UIWidget? widget, int depth)
    {
        if (!widget.IsAlive())
        {
            EngineLog.Error("SetUIDepth - bad trans");
            return;
        }
        widget.Depth = depth;
    }

    protected override void Update()
    {
        if (!isInit)
            return;
        if (!controllerCameraTrans.IsAlive())
            controllerCameraTrans = GameCamera();
        if (controllerCameraTrans is not null)
            UpdateHeadUIDepth(avatarHp);
    }

    // Poses that differ by rounding only count as unchanged.
    private static bool Same(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    private static Transform? GameCamera() => CameraController.instance?.cam.OrNull()?.Transform;

    private UIWidget? WidgetAt(string path) => Transform.Find(path)?.GetComponent<UIWidget>();
}
