using Tarvek.Client.Assets;

namespace Tarvek.Client.UI.Widgets.Hud.Billboards;

/// <summary>Makes boards for scripts from loaded templates and hangs them on <see cref="root"/>.</summary>
public sealed class HeadTextCreater : Component
{
    /// <summary>The socket under which the boards are registered.</summary>
    [Authored]
    public Transform? root;

    /// <summary>A board cloned from the loaded template <paramref name="resUrl"/>, shown at once; null when it is not loaded.</summary>
    public SceneObject? CreateHeadUI(string? resUrl, float scale)
    {
        if (Resource.Load(resUrl) is not SceneObject template)
            return null;

        var board = template.Clone();
        BillboardManager.Instance?.AddBillboard(board, root);
        board.SetActive(true);
        // The billboard update replaces this at its next pass over the board.
        if (scale != 1)
            board.Transform.LocalScale = new Vector3(scale, scale, 1);
        return board;
    }
}
