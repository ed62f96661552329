using Tarvek.Client.UI.Widgets.Hud;
using EngineLog = Tarvek.Engine.Diagnostics.Log;

namespace Tarvek.Client;

internal static partial class Util
{
    /// <summary>Shows a damage number of <paramref name="obj"/> on the holder <paramref name="trans"/> of <paramref name="avatarTrans"/>.</summary>
    public static void AddDamage(
        Transform? avatarTrans,
        Transform? trans,
        string? obj,
        float stayDuration,
        string? url,
        int side,
        int node
    )
    {
        if (trans is null || string.IsNullOrEmpty(url))
            return;
        trans.GetComponent<HUDText_Damage_Normal>()?.Add(avatarTrans, obj, stayDuration, url, side, node);
    }

    /// <summary>Ends the damage numbers and the speech bubbles of a holder.</summary>
    public static void DeleteHudItems(Transform? trans)
    {
        if (trans is null)
        {
            EngineLog.Error("DeleteHudItems trans null");
            return;
        }
        trans.GetComponent<HUDText_Damage_Normal>()?.DeleteAll();
        trans.GetComponent<HUDText_Basic>()?.DeleteAll();
    }
}
