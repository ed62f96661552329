using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Textures;

namespace Tarvek.Engine.Rendering.Pipeline;

/// <summary>Runs the image passes of a camera over what it has drawn.</summary>
internal static class ImagePasses
{
    public static void Apply(Camera camera, RenderTexture target, PixelRect area)
    {
        RenderTexture? picture = null;
        foreach (var component in camera.SceneObject.Components)
        {
            if (component is IImagePass { IsWanted: true } pass && component.IsRunning)
                picture = Apply(pass, picture ?? Isolate(target, area), target);
        }
        if (picture is null || picture == target)
            return;

        Drawing.Copy(picture, PixelRect.Of(picture), target, area);
        picture.Return();
    }

    private static RenderTexture Isolate(RenderTexture target, PixelRect area)
    {
        if (area == PixelRect.Of(target))
            return target;

        var copy = RenderTexture.Borrow(area.Width, area.Height);
        Drawing.Copy(target, area, copy, PixelRect.Of(copy));
        return copy;
    }

    /// <returns>The new picture, or the old one if the pass failed.</returns>
    private static RenderTexture Apply(IImagePass pass, RenderTexture source, RenderTexture target)
    {
        var result = RenderTexture.Borrow(source.Width, source.Height);
        try
        {
            pass.Apply(source, result);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            (source, result) = (result, source);
        }

        // The camera's target may itself be borrowed, by somebody else.
        if (source != target)
            source.Return();
        return result;
    }
}
