using Tarvek.UI.Text;

namespace Tarvek.UI;

/// <summary>The toolkit's share of a frame: anchors settle, widgets find their panels, and panels redraw what changed.</summary>
internal static class InterfaceUpdate
{
    private static bool joined;

    public static void Join()
    {
        if (!joined)
            GameLoop.Join(FramePhase.Interface, Step);
        joined = true;
    }

    private static void Step()
    {
        UIRectangle.FollowAllAnchors();
        UIWidget.FindPanels();

        // A label may make the glyph atlas grow under the quads of those that were filled before it.
        do UIPanel.RefreshAll();
        while (UILabel.FollowGlyphAtlas());
    }
}
