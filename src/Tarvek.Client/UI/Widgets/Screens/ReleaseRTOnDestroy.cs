using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.UI.Widgets.Screens;

/// <summary>
/// Lets a camera draw into a borrowed render texture that a texture widget shows, and gives the texture back whenever
/// the camera's object is disabled or destroyed; enabled again, it borrows a fresh one of the same size.
/// </summary>
public sealed class ReleaseRTOnDestroy : Component
{
    public int width;
    public int height;
    public RenderTexture? renderTexture;
    public Camera? targetCamera;
    public UITexture? uiTexture;

    /// <summary>Has <paramref name="camera"/> draw into a texture of <paramref name="uiTex"/>'s size that the widget shows.</summary>
    public static ReleaseRTOnDestroy Register(SceneObject go, Camera camera, UITexture uiTex)
    {
        var holder = go.GetOrAddComponent<ReleaseRTOnDestroy>();
        // A holder paired before, perhaps with another camera, gives its texture back first.
        holder.Release(bComplete: true);
        (holder.width, holder.height, holder.targetCamera, holder.uiTexture) = (
            uiTex.Width,
            uiTex.Height,
            camera,
            uiTex
        );
        holder.Borrow();
        return holder;
    }

    /// <summary>Gives the texture back and clears it from the camera and the widget; <paramref name="bComplete"/> also forgets both.</summary>
    public void Release(bool bComplete)
    {
        if (renderTexture is not null)
        {
            renderTexture.Return();
            renderTexture = null;
            if (uiTexture.IsAlive())
                uiTexture.Texture = null;
            if (targetCamera.IsAlive())
                targetCamera.Target = null;
        }
        if (bComplete)
            (targetCamera, uiTexture) = (null, null);
    }

    protected override void OnEnabled()
    {
        if (targetCamera.IsAlive() && renderTexture is null)
            Borrow();
    }

    protected override void OnDisabled() => Release(false);

    protected override void OnDestroyed() => Release(true);

    private void Borrow()
    {
        var camera = targetCamera!;
        camera.Target?.Return();
        renderTexture = RenderTexture.Borrow(Math.Max(width, 1), Math.Max(height, 1), hasDepth: true);
        camera.Target = renderTexture;
        if (uiTexture.IsAlive())
            uiTexture.Texture = renderTexture;
    }
}
