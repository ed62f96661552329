using Tarvek.UI.Layout;
using Tarvek.UI.Panels;
using Tarvek.UI.Sprites;
using Tarvek.UI.Widgets;

[assembly: ScriptType(typeof(Pivot))]
[assembly: ScriptType(typeof(UIRoot))]
[assembly: ScriptType(typeof(RootScaling))]
[assembly: ScriptType(typeof(UIAnchor))]
[assembly: ScriptType(typeof(UIAnchor.Side))]
[assembly: ScriptType(
    typeof(UIRectangle),
    nameof(UIRectangle.Alpha),
    nameof(UIRectangle.FinalAlpha),
    nameof(UIRectangle.Root),
    nameof(UIRectangle.WorldPoint),
    nameof(UIRectangle.IsAnchored),
    nameof(UIRectangle.AnchorTo),
    nameof(UIRectangle.ResetAnchors),
    nameof(UIRectangle.UpdateAnchors)
)]
[assembly: ScriptType(
    typeof(UIWidget),
    nameof(UIWidget.Width),
    nameof(UIWidget.Height),
    nameof(UIWidget.Size),
    nameof(UIWidget.Resize),
    nameof(UIWidget.minWidth),
    nameof(UIWidget.minHeight),
    nameof(UIWidget.Pivot),
    nameof(UIWidget.MovePivot),
    nameof(UIWidget.Color),
    nameof(UIWidget.Depth),
    nameof(UIWidget.material),
    nameof(UIWidget.shader),
    nameof(UIWidget.Panel),
    nameof(UIWidget.IsVisible),
    nameof(UIWidget.Clickable),
    nameof(UIWidget.MakePixelPerfect)
)]
[assembly: ScriptType(typeof(Clipping))]
[assembly: ScriptType(
    typeof(UIPanel),
    nameof(UIPanel.Depth),
    nameof(UIPanel.SortingLayer),
    nameof(UIPanel.SortingOrder),
    nameof(UIPanel.Clipping),
    nameof(UIPanel.ClipCenter),
    nameof(UIPanel.ClipSize),
    nameof(UIPanel.ClipSoftness),
    nameof(UIPanel.ClipOffset),
    nameof(UIPanel.ViewSize),
    nameof(UIPanel.DrawCallCount),
    nameof(UIPanel.Refresh)
)]
[assembly: ScriptType(typeof(UIBasicSprite))]
[assembly: ScriptType(typeof(UIBasicSprite.Type))]
[assembly: ScriptType(typeof(UIBasicSprite.FillDirection))]
[assembly: ScriptType(typeof(UIBasicSprite.AdvancedType))]
[assembly: ScriptType(typeof(UIBasicSprite.Flip))]
[assembly: ScriptType(
    typeof(Insets),
    nameof(Insets.Left),
    nameof(Insets.Bottom),
    nameof(Insets.Right),
    nameof(Insets.Top)
)]
[assembly: ScriptType(typeof(UIAtlas), nameof(UIAtlas.Texture))]
[assembly: ScriptType(typeof(UISprite), nameof(UISprite.Atlas), nameof(UISprite.SpriteName))]
[assembly: ScriptType(typeof(UITexture), nameof(UITexture.Texture), nameof(UITexture.UVRect))]
