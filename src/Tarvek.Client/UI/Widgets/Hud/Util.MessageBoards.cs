using Tarvek.Client.UI.Widgets.Hud;
using Tarvek.Lua;
using Tarvek.UI.Panels;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>
    /// Hangs a message board over <paramref name="go"/>: "msg" is its text, "callbackId" the script told of taps on it
    /// (0 for none) and "createBackId" the script told once it is shown (0 or less for none).
    /// </summary>
    public static void AddMsgBoard(SceneObject? go, LuaTable luaData)
    {
        if (go.IsAlive() && Boards(go.Transform) is { } boards && BoardParent(boards) is { } parent)
            boards.Add(luaData["msg"], luaData["callbackId"], parent, HUDText_Trigger.ParseId(luaData["createBackId"]));
    }

    /// <summary>Hangs a board of <paramref name="msg"/> over <paramref name="trans"/> that takes no taps; the other arguments are not used.</summary>
    public static void SetPreaching(Transform? trans, string? msg, float stayDuration, int trigger)
    {
        if (trans.IsAlive() && Boards(trans) is { } boards && BoardParent(boards) is { } parent)
            boards.Add(msg, 0, parent, 0);
    }

    /// <summary>Lets every board over <paramref name="go"/> fade away.</summary>
    public static void DeleteMsgBoard(SceneObject? go)
    {
        if (go.IsAlive())
            Boards(go.Transform)?.DeleteTriggerEntry();
    }

    // An object without boards, or boards without a panel to hang under, is the script's mistake: no board is all it costs.
    private static HUDText_Trigger? Boards(Transform holder) => holder.GetComponent<HUDText_Trigger>();

    private static Transform? BoardParent(HUDText_Trigger boards) =>
        boards.GetComponentInChildren<UIPanel>()?.Transform;
}
