using Tarvek.UI.Panels;
using static Tarvek.Client.UI.Widgets.Hud.Billboards.BillboardManager;

namespace Tarvek.Client.UI.Widgets.Hud.Billboards;

/// <summary>One registered board; the records are pooled by the manager.</summary>
public sealed class BoardInformation
{
    /// <summary>The board takes part in updates.</summary>
    public bool enabled = true;

    public FadeState state;

    /// <summary>1 / the socket's world scale on x at registration, so the board's world size does not depend on it.</summary>
    public float originalScale = 1;

    /// <summary>Real time at which the last fade-out began.</summary>
    public float fadeStartedTime;

    public SceneObject? go;
    public Transform? socket;

    /// <summary>The board's panel, found at the first fade.</summary>
    public UIPanel? panel;
}
