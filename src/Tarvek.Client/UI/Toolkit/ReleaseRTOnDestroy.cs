using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.UI.Toolkit;

/// <summary>
/// Lets a camera draw into a borrowed texture that a texture widget shows, such as the hero in the bag panel. The texture
/// goes back to the pool while the object is off and when it is destroyed.
/// </summary>
internal sealed class ReleaseRTOnDestroy : Component
{
    public int width;
    public int height;
    public RenderTexture? renderTexture;
    public Camera? targetCamera;
    public UITexture? uiTexture;

    public static ReleaseRTOnDestroy Register(SceneObject go, Camera camera, UITexture uiTex)
    {
        var registration = go.GetOrAddComponent<ReleaseRTOnDestroy>();
        registration.Release(bComplete: true);
        camera.Target?.Return();
        (registration.width, registration.height) = (uiTex.Width, uiTex.Height);
        (registration.targetCamera, registration.uiTexture) = (camera, uiTex);
        registration.TakeTexture();
        return registration;
    }

    /// <summary>Gives the texture back; <paramref name="bComplete"/> also forgets the camera and the widget.</summary>
    public void Release(bool bComplete)
    {
        if (renderTexture is { } texture)
        {
            texture.Return();
            renderTexture = null;
            uiTexture.OrNull()?.Texture = null;
            targetCamera.OrNull()?.Target = null;
        }
        if (bComplete)
            (targetCamera, uiTexture) = (null, null);
    }

    protected override void OnEnabled()
    {
        if (targetCamera.OrNull() is { } camera && renderTexture is null)
        {
            camera.Target?.Return();
            TakeTexture();
        }
    }

    protected override void OnDisabled() => Release(bComplete: false);

    protected override void OnDestroyed() => Release(bComplete: true);

    private void TakeTexture()
    {
        // The widget's own edges are smooth already; a texture of its size needs no extra samples.
        renderTexture = RenderTexture.Borrow(Math.Max(width, 1), Math.Max(height, 1), hasDepth: true);
        targetCamera!.Target = renderTexture;
        uiTexture.OrNull()?.Texture = renderTexture;
    }
}
