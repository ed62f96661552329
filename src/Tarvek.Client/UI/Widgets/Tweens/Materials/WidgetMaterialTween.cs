using Tarvek.Engine.Rendering.Materials;
using Tarvek.UI.Tweens;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Tweens.Materials;

/// <summary>
/// A tween of shader values of a widget's material. Each write takes the widget out of its panel and has it filled
/// again, so that its draw call is rebuilt with the new value. Without the widget it reads 1 and writes nothing.
/// </summary>
public abstract class WidgetMaterialTween : ValueTween<float>
{
    private protected abstract UIWidget? Target { get; }

    private protected float Read(PropertyId property) => Target?.material?.GetFloat(property) ?? 1;

    private protected void Write(PropertyId property, float value)
    {
        if (Detached() is not { } material)
            return;
        material.SetFloat(property, value);
        Target!.MarkChanged();
    }

    private protected void Write(PropertyId property, Vector4 value)
    {
        if (Detached() is not { } material)
            return;
        material.SetVector(property, value);
        Target!.MarkChanged();
    }

    /// <summary>The widget's material, its widget taken out of the panel to be written to; null without either.</summary>
    private Material? Detached()
    {
        if (Target is not { } widget || widget.material is not { } material)
            return null;
        widget.RejoinPanel();
        return material;
    }
}
