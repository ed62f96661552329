using Tarvek.Client.Input.Cameras;
using Tarvek.Client.Script;
using static Tarvek.Client.Input.Controls.FreeMode;

namespace Tarvek.Client.Input.Controls;

/// <summary>
/// The battle panel: turns the joysticks and buttons into calls of the scripts' battle functions, into turning input
/// for the game camera and into the skill-aiming indicator. A hidden panel never talks to the scripts.
/// </summary>
internal sealed partial class GameTouchControls : Component
{
    private const float DoublePressSeconds = 0.5f;
    private const float ExplainAfterSeconds = 1;
    private const string SkillJoystickName = "SkillJoystick";

    [Authored]
    public MoveJoystick? moveJoystick;

    /// <summary>The red overlay that scripts flash when the hero is hit.</summary>
    [Authored]
    public FlashingRed? flashingRed;

    public Transform? controllerTransform;
    public bool isInitialize;
    public TouchJoystick? skillJoystick;
    public TouchButton? attackBtn;
    public int curFreeMode;
    public float curDistanceMax;
    public bool isSkillDown;
    public bool isPlayerTurnTo;
    public bool isPlayerMovement;
    public float lastMoveDownTime;
    public float lastFlyDownTime;
    public float moveX;
    public float moveY;
    public bool IsShowSkillExplain;
    public string? explainSkillName;
    public float showSkillExplainTime;
    public float skillButtonRadius;
    public Vector3 skillbuttonScreenPos;

    private readonly Dictionary<string, SkillData> skillDataMap = [];

    public static GameTouchControls? instance
    {
        get => field.OrNull();
        private set;
    }

    public static GameTouchControls? Instance => instance;

    public Transform? ControllerTransform => controllerTransform;

    private bool IsActive => SceneObject.ActiveSelf && SceneObject.ActiveInHierarchy;

    private static ISkillIndicator? Indicator => ISkillIndicator.Current;

    private static CameraController? Camera => CameraController.Instance;

    private static LuaClient? Host => LuaClient.Instance;

    private bool IsJoystickAimed => (FreeMode)curFreeMode is SelectDirection or SelectSector or SelectArea;

    public bool GetIsSkillDown() => isSkillDown;

    public bool ControllersEnable() => TouchControlRegistry.ControllersEnable();

    public bool ControllersActive() => TouchControlRegistry.ControllersActive();

    /// <summary>The hero that the skills are cast from; a missing object leaves none.</summary>
    public void UpdateControllerData(SceneObject? controllerObject) =>
        controllerTransform = controllerObject.OrNull()?.Transform;

    protected override void OnCreated()
    {
        skillJoystick = TouchControlRegistry.GetController(SkillJoystickName) as TouchJoystick;
        attackBtn = TouchControlRegistry.Button("AttackBtn");
        instance = this;
        isInitialize = true;
    }

    protected override void OnFirstFrame()
    {
        isSkillDown = false;
        skillJoystick.OrNull()?.Init();
        skillJoystick.OrNull()?.SetShowVisible(false);
        StopAllRoutines();
    }

    protected override void OnDisabled()
    {
        StopAllRoutines();
        Indicator?.HiddenObject();
        Camera?.MoveReset();

        // The panel returns to idle: a held skill is dropped and its joystick let go, without telling the scripts.
        isSkillDown = false;
        ReleaseSkillJoystick();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            instance = null;
    }

    protected override void Update()
    {
        if (!IsActive)
            return;

        StepExplanation();
        Aim(
            TouchControlRegistry.GetAxis(SkillJoystickName, "Horizontal"),
            TouchControlRegistry.GetAxis(SkillJoystickName, "Vertical")
        );
    }

    private void ReleaseSkillJoystick()
    {
        if (skillJoystick.OrNull() is not { } joystick)
            return;
        joystick.OnPress(false);
        joystick.SetShowVisible(false);
    }
}
