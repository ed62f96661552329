using Tarvek.Client.Assets;
using Tarvek.Client.Device;
using Tarvek.Client.Device.Notifications;
using Tarvek.Client.Net;
using Tarvek.Client.Scene.Pooling;
using Tarvek.Client.Script;
using Tarvek.Engine.Input;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Platform;
using Tarvek.UI.Layout;
using static Tarvek.Client.Device.SDKMsgManager;

namespace Tarvek.Client.Core;

/// <summary>Which set of servers the game talks to.</summary>
internal enum netstate
{
    QA,
    RealNet,
    LocalNet,
    TestNet,
}

/// <summary>
/// The root of the framework. A game's first scene holds one; creating it wires the other root components together and
/// starts the scripts. It lives as long as the process, holds the start flags and hosts everybody's routines.
/// </summary>
internal sealed partial class GGameManager : Component
{
    private const float FirstBatteryPoll = 1;
    private const float BatteryPollInterval = 300;

    /// <summary>When this run started, in a form that can be part of a file name.</summary>
    public static readonly string s_DateTimeNowString = $"{DateTime.Now:G}"
        .Replace(':', '-')
        .Replace('/', '-')
        .Replace(' ', '-');

    /// <summary>Whether assets and scripts come from bundles. Always so on a phone.</summary>
    [Authored]
    public bool UseStreaming;

    /// <summary>Whether this is the desktop client, played with a keyboard.</summary>
    [Authored]
    public bool IsMicroClient;

    /// <summary>Stops every request to the host and the channel.</summary>
    [Authored]
    public bool NoSDK;

    [Authored]
    public netstate NetType = netstate.LocalNet;

    /// <summary>The game's id with its publisher.</summary>
    [Authored]
    public int gId = -1;

    /// <summary>The parent of cutscenes.</summary>
    [Authored]
    public Transform? AvatarMgr;

    // Handed on to the scripts through AppUtil.
    [Authored]
    public bool NewServer,
        UseBattleTest,
        closeNtm;

    // Start scenes carry these, but nothing reads them.
    [Authored]
    public bool closeGuide,
        closeUpdate;

    [Authored]
    public Transform? HeadUI;

    [Authored]
    public SceneObject? dumy;

    private readonly List<Key> checkKeyCode = [];
    private SDKMsgManager bridge = null!;

    public static GGameManager? Instance
    {
        get => field.OrNull();
        private set;
    }

    private bool IsTheOne => ReferenceEquals(Instance, this);

    /// <summary>The channel's id, known once it is initialised.</summary>
    public int pId { get; set; } = -1;

    /// <summary>The charge in percent, as last reported by the host.</summary>
    public int battery { get; private set; } = 100;

    /// <summary>Has a key's presses and releases reported to the scripts, on the desktop client.</summary>
    public void AddKeyCode(Key keyCode)
    {
        if (!checkKeyCode.Contains(keyCode))
            checkKeyCode.Add(keyCode);
    }

    protected override void OnCreated()
    {
        // Loading the first scene again brings another one; a second game manager would start the scripts a second
        // time beside the first, so the newcomer leaves at once.
        if (Instance is not null)
        {
            SceneObject.Destroy();
            return;
        }

        SceneObject.SurviveSceneLoads();
        Instance = this;
        PublishFlags();

        Screen.KeepAwake = true;
        Application.LowMemory += OnLowMemory;
        PhysicsWorld.SyncsAutomatically = false;

        SceneObject.AddComponent<SpawnManager>();
        SceneObject.AddComponent<GNetworkManager>();
        SceneObject.AddComponent<LuaClient>();
        ConnectToHost();
    }

    protected override void OnEnabled()
    {
        // Text is typed into the game's own input fields, not into the one a phone's keyboard shows above itself.
        Keyboard.HidesTextField = true;
        if (IsTheOne)
            LuaClient.Instance?.InitStart();
    }

    protected override void Update()
    {
        if (Keyboard.WentDown(Key.Escape))
            Util.ClickExitGame();
        if (IsMicroClient)
            ReportKeys();
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (NotificationManager.bInitialized && focused)
            NotificationFunction.CleanNotification();
        else if (NotificationManager.bInitialized)
            NotificationFunction.RegisterNotification();
        LuaClient.Instance?.onApplicationFocus?.Call(focused);
    }

    protected override void OnApplicationPause(bool paused) => LuaClient.Instance?.onApplicationPause?.Call(paused);

    protected override void OnDestroyed()
    {
        if (!IsTheOne)
            return;

        Application.LowMemory -= OnLowMemory;
        LuaClient.Instance?.Close();
        AssetUtil.AbortDownload();
        Log.Info("~GameManager was destroyed");
    }

    private static void OnLowMemory() => LuaClient.Instance?.onLowMemory?.Call();

    private static void VersionCallBack(string msg)
    {
        if (msg.Split('#') is not [var version, var device, var device1, var device2, var address])
            return;

        (AppConst.VeskAppVersion, AppConst.VeskAppIp) = (version, address);
        (AppConst.VeskAppDeviceId, AppConst.VeskAppDeviceId1, AppConst.VeskAppDeviceId2) = (device, device1, device2);
    }

    private void PublishFlags()
    {
        UseStreaming |= Application.IsMobile;
        Resource.UseStreaming = AppUtil.UseStreaming = UseStreaming;
        (AppUtil.UseBattleTest, AppUtil.CloseNtm, AppUtil.NewServer) = (UseBattleTest, closeNtm, NewServer);
        AppUtil.CloseUpdate = false;
    }

    private void ConnectToHost()
    {
        bridge = SceneObject.AddComponent<SDKMsgManager>();
        bridge.RegisterListener(enFucMsg.GetVersion, VersionCallBack);
        bridge.RegisterListener(enFucMsg.GetBattery, BatteryCallBack);
        bridge.SendToSDK(enFucMsg.GetVersion, "");
        DisplayCutoutManager.Instance.Init();
        CallRepeating(nameof(GetBattery), FirstBatteryPoll, BatteryPollInterval);
    }

    private void GetBattery() => bridge.SendToSDK(enFucMsg.GetBattery, "");

    private void BatteryCallBack(string msg) => battery = int.TryParse(msg, out var percent) ? percent : battery;

    private void ReportKeys()
    {
        // A key pressed while a text field has the keyboard types and plays no part; its release is still reported, so
        // that no key the scripts heard go down stays held for them.
        var typing = Keyboard.TextEntryArea is not null;
        // By index, because the script may add keys while it hears of one.
        for (var i = 0; i < checkKeyCode.Count; i++)
        {
            var key = checkKeyCode[i];
            var wentDown = Keyboard.WentDown(key) && !typing;
            if (wentDown || Keyboard.WentUp(key))
                LuaClient.Instance?.inputkeystate?.Call((int)key, wentDown);
        }
    }
}
