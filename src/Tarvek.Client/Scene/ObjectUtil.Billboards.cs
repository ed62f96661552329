using Tarvek.Client.UI.Widgets.Hud.Billboards;

namespace Tarvek.Client;

internal static partial class ObjectUtil
{
    /// <summary>Switches the billboard manager's boards on or off; nothing happens without a manager.</summary>
    public static void EnableBillboardManager(bool bEnabled) => BillboardManager.Instance?.SetEnable(bEnabled);

    /// <summary>Sets the distance from the hero, in metres, beyond which boards fade; nothing happens without a manager.</summary>
    public static void SetBillboardFadeDistance(float distance) => BillboardManager.Instance?.SetFadeDistance(distance);
}
