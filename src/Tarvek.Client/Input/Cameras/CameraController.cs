using Tarvek.Client.Script;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Kits.Gestures;

namespace Tarvek.Client.Input.Cameras;

/// <summary>
/// The game camera. It follows the hero in one of its states, turns the targets that scripts, gestures and the touch
/// controls set into a smooth motion after everything else has moved, and publishes its pose for whoever faces the
/// camera. There is one, on the camera rig of the first scene, and it lives as long as the game.
/// </summary>
[UpdateOrder(1000)]
internal sealed partial class CameraController : Component
{
    public const int MAX_TOUCH_COUNT = 5;
    public const int HEAD_UI_LAYER = 26;

    // The published pose, read by billboards, levels of detail and obstacle transparency.

    /// <summary>The scene camera; the first camera on or below <see cref="camTransform"/> when the scene gives none.</summary>
    [Authored]
    public Camera? cam;

    /// <summary>What the steps rotate and place: the rig or the camera under it.</summary>
    [Authored]
    public Transform? camTransform;

    [Authored]
    public Camera? farCam;

    /// <summary>The camera into whose world head-interface points are mapped.</summary>
    [Authored]
    public Camera? uiCam;

    public Quaternion CachedCameraRotation = Quaternion.Identity;
    public Vector3 CachedCameraPosition;
    public Vector3 CachedHeroPosition;

    // The hero and the point looked at.

    public Transform? hero;
    public Transform? heroHead;
    public CharacterController? heroCharacterCtrl;
    public Vector3 heroPosition;
    public float heroHeight = 2;
    public Vector3 headPos;
    public float nearCamPoint = 2;
    public float difScale = 1;

    [Authored]
    public bool isCollisionHeroHead;

    public float heroMoveSpeed = 1;
    public bool heroIsAttack;

    /// <summary>The local height at or below which the drop to the ground ends.</summary>
    [Authored]
    public float oldHeight;

    // State and switches.

    public CameraState cameraState;

    /// <summary>The state to return to, or a request that waits for a special state to end.</summary>
    public CameraState lastCameraState;

    public bool isFollowHero = true;
    public bool isChageCamera = true;
    public bool isRecoverDefault;
    public bool isReturnToNormal;
    public float toNormalStartTime;
    public float toNormalMaxTime;
    public bool isShowUiView = true;
    public bool isAutoFindPathCamera;
    public bool isHitPos;
    public bool isOneHitPos;

    [Authored]
    public int enterEndCallback;

    [Authored]
    public int showHeroCallback;

    public int curDistCallbackId = -1;

    // Angles and distances.

    public float xAngl;
    public float yAngl;
    public float targetXAngl;
    public float targetYAngl;
    public float finalDist;
    public float curDist;
    public float targetDesDist;
    public float operatingDesDist;
    public float lastFinalDist;

    [Authored]
    public float heroDistance = 5;

    [Authored]
    public float minDistance = 2;

    [Authored]
    public float maxDistance = 10;

    [Authored]
    public float minCameraDistance = 0.01f;

    [Authored]
    public int minAngleY = -50;

    [Authored]
    public int maxAngleY = 50;

    [Authored]
    public float xAnglDampeningFps = 5;

    [Authored]
    public float yAnglDampeningFps = 1;

    [Authored]
    public float desDistDampeningFps = 1;

    public float curXAnglDampening = 1;
    public float curYAnglDampening = 1;
    public float curDesDistDampening = 1;

    [Authored]
    public float heroPositionDampeningFps = 1;

    [Authored]
    public float zoomDampening = 1;

    [Authored]
    public float surfaceSpeedAdd = 1.3f;

    [Authored]
    public float xSpeedFps = 20;

    [Authored]
    public float ySpeedFps = 3;

    public float xSpeed = 200;
    public float ySpeed = 200;

    [Authored]
    public int zoomRate = 50;

    [Authored]
    public bool invertMouseY;

    /// <summary>Degrees of yaw, or units of pan on a map, for each pixel of a horizontal drag.</summary>
    [Authored]
    public float dragShiftXAngl = 0.2f;

    /// <summary>Degrees of pitch, or units of pan on a map, for each pixel of a vertical drag.</summary>
    [Authored]
    public float dragShiftYAngl = 0.1f;

    // The defaults of each state, set by scripts.

    public float camera3DxAngl;
    public float camera3DyAngl;
    public float camera3DdesDist;
    public float camera25DxAngl;
    public float camera25DyAngl;
    public float camera25DdesDist;
    public float scene25DxAngl;
    public float scene25DyAngl = 30;
    public float scene25DdesDist = 15;
    public float scene25DMinDistance = 5;
    public float scene25DMaxDistance = 15;

    /// <summary>Kept for the scripts; no step reads it.</summary>
    public float sceneHeroHeight = 1.5f;

    public float surfaceXAngl = 30;
    public float surfaceYAngl = 180;
    public float surfaceDesDist = 5;
    public float surfaceMinDis = 5;
    public float surfaceMaxDis = 15;
    public float oldXAngl = 30;
    public float oldYAngl = 180;
    public float oldDesDist = 5;
    public float oldMinDis = 15;
    public float oldMaxDis = 15;
    public bool isSetSurface;
    public Vector3 lockPosition;
    public float lminx;
    public float lmaxx;
    public float lminz;
    public float lmaxz;

    [Authored]
    public float cameraAuto3DdesDist = 8;

    [Authored]
    public float xAutoFindPathSpeed = 0.5f;

    [Authored]
    public float yAutoFindPathSpeed = 0.5f;

    [Authored]
    public float yAutoFindPathValue = 20;

    [Authored]
    public float distAutoFindPathValue = 8;

    // The timed move of a cut scene: x is the pitch and y the yaw.

    public Vector2 cutSceneStartRot;
    public Vector2 cutSceneEndRot;
    public Vector3 cutSceneStartPos;
    public Vector3 cutSceneEndPos;
    public float cutSceneRotDur;
    public float cutScenePosDur;
    public float cutSceneWaitTime;
    public float cutSceneStartTime;
    public bool isCutSceneTrans;
    public bool isCutSceneEndTrans = true;

    public readonly CamInput camInput = new();

    public CameraController() => headPos = new Vector3(0, -heroHeight, 0);

    public static CameraController? instance
    {
        get => field.OrNull();
        private set;
    }

    public static CameraController? Instance => instance;

    /// <summary>Presses of the movement controls that are held: up by one for each press, down by one for each release.</summary>
    public int TouchMoveDownIndex { get; private set; }

    /// <summary>The gesture manager on the controller's own object, which knows the fingers of a pinch.</summary>
    private GestureManager? gestureManager;

    /// <summary>Binds the hero, and turns to following it.</summary>
    public void SetHeroControllerGameObject(SceneObject? heroObj)
    {
        if (heroObj is null)
            return;

        cameraState = CameraState.Camera3D;
        heroPosition = heroObj.Transform.Position;
        hero = heroObj.Transform;
        heroHead = null;
        heroCharacterCtrl = heroObj.GetComponent<CharacterController>();
        FindHeroHead(hero);
    }

    /// <summary>The camera's world rotation.</summary>
    public Quaternion GetCameraRotation() => camTransform?.Rotation ?? Quaternion.Identity;

    public void MoveDown() => TouchMoveDownIndex++;

    public void MoveUp() => TouchMoveDownIndex--;

    public void MoveReset() => TouchMoveDownIndex = 0;

    public void SetIsChageCamera(bool value) => isChageCamera = value;

    public void SetCameraAllViewState(bool state) => isShowUiView = state;

    public void SetCollisionHeroHead(bool isHead) => isCollisionHeroHead = isHead;

    public void SetHeroMoveSpeed(float moveSpeed) => heroMoveSpeed = moveSpeed;

    public void SetHeroIsAttack(bool isAttack) => heroIsAttack = isAttack;

    public void SetCurDistCallback(int method) => curDistCallbackId = method;

    /// <summary>Asks for one obstacle test in the next step.</summary>
    public void SetIsHitPos(bool value) => isOneHitPos = value;

    public float GetCurDist() => curDist;

    public float GetMaxDis() => maxDistance;

    /// <summary>Tells the scripts that the camera has settled after entering a scene.</summary>
    public void EnterEndCallbackHandler()
    {
        if (enterEndCallback != 0)
            GlobalCallback.Callback(enterEndCallback);
    }

    /// <summary>For scenes to call when the hero has been shown.</summary>
    public void ShowHeroCallbackHandler()
    {
        if (showHeroCallback != 0)
            GlobalCallback.Callback(showHeroCallback);
    }

    protected override void OnCreated()
    {
        instance = this;
        headPos = new Vector3(0, -heroHeight, 0);
        gestureManager = GetComponent<GestureManager>();
        FindFilters();
    }

    protected override void OnEnabled() => SubscribeGestures();

    protected override void OnDisabled() => UnsubscribeGestures();

    protected override void OnFirstFrame()
    {
        camTransform ??= Transform;
        var angles = camTransform.EulerAngles;
        cam ??= camTransform.GetComponentInChildren<Camera>();
        FindFilters();
        (xAngl, yAngl) = (angles.Y, angles.X);
        curDist = finalDist = lastFinalDist = heroDistance;
        SceneObject.SurviveSceneLoads();
        (curXAnglDampening, curYAnglDampening, curDesDistDampening) = (
            xAnglDampeningFps,
            yAnglDampeningFps,
            desDistDampeningFps
        );
        (xSpeed, ySpeed) = (xSpeedFps, ySpeedFps);
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }
}
