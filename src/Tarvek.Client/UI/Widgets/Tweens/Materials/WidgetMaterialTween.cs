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

    private protected void Write(PropertyId property, float value) =>
        Write(material => material.SetFloat(property, value));

    private protected void Write(PropertyId property, Vector4 value) =>
        Write(material => material.SetVector(property, value));

    private void Write(Action<Material> change)
    {
        if (Target is not { } widget || widget.material is not { } material)
            return;
        widget.RejoinPanel();
        change(material);
        widget.MarkChanged();
    }
}
