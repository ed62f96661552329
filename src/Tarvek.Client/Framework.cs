using Tarvek.Client.Core;
using Tarvek.Client.Device;
using Tarvek.Client.Scene.Cutscenes;
using Tarvek.Client.Script;
using Tarvek.Client.UI.Facade;
using Tarvek.Kits.Tweening;
using Tarvek.UI.Controls;
using Tarvek.UI.Events;
using Tarvek.UI.Layout;
using Tarvek.UI.Widgets;

namespace Tarvek.Client;

/// <summary>Joins the framework to the layers below it, which know nothing of it.</summary>
public static class Framework
{
    private static bool installed;

    /// <summary>Makes the framework's types and layers known to content, and answers the lower layers' events.</summary>
    public static void Install()
    {
        if (installed)
            return;

        installed = true;
        TypeCatalog.Add(typeof(UIWidget).Assembly);
        TypeCatalog.Add(typeof(Tween).Assembly);
        TypeCatalog.Add(typeof(Framework).Assembly);
        GameLayers.Define();
        CutsceneBridge.Install();
        DisplayCutoutManager.NotchSizeWanted += AskForNotchSize;
        EventDelegate.ScriptCalled += ScriptHandlers.Call;
        UIInput.ReportsCaret = static () => GGameManager.Instance is { IsMicroClient: true };
    }

    /// <summary>Calls <paramref name="action"/> once the scripts' "Main" has first returned, or now if it has.</summary>
    public static void WhenScriptsRun(Action action)
    {
        if (LuaClient.Instance is { HasStarted: true })
            action();
        else
            LuaClient.Started += Once;

        void Once(LuaClient _)
        {
            LuaClient.Started -= Once;
            action();
        }
    }

    private static void AskForNotchSize(Action<string?> reply)
    {
        if (SDKMsgManager.Instance is not { } bridge)
        {
            Log.Error("SDKMsgManager sdk is not instance ");
            return;
        }

        bridge.RegisterListener(SDKMsgManager.enFucMsg.GetNotchSize, reply.Invoke);
        bridge.SendToSDK(SDKMsgManager.enFucMsg.GetNotchSize, "");
    }
}
