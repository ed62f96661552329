using System.Runtime.CompilerServices;
using Tarvek.Client.UI.Facade;
using Tarvek.Client.UI.Widgets.Sprites;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    // The scripts' lines name the icon class for the circle icons too.
    private const string IconClass = "UISprite_Icon";
    private const string SpriteClass = "UISprite";

    private const float DimmedLuminance = 0.8f;
    private const float FullLuminance = 1;

    /// <summary>Sets the picture of a circle sprite.</summary>
    public static void SetSpriteCircleTrans(Transform? trans, string? name) =>
        Target.Find<UISprite_Circle>(trans, FailureLine.Object, className: SpriteClass)?.SpriteName = name ?? "";

    public static void SetChildSpriteCircleTrans(Transform? ptrans, string? child, string? name) =>
        OnChild<UISprite_Circle>(ptrans, child, SpriteClass)?.SpriteName = name ?? "";

    /// <summary>Shows an icon of an icon atlas, loading the atlas when needed.</summary>
    public static void SetIcon(Transform? trans, string? name, string? atlasName, bool isSnap) =>
        Target.Find<UISprite_Icon>(trans, FailureLine.Object)?.SetIcon(name, atlasName, isSnap);

    public static void SetChildIcon(Transform? ptrans, string? child, string? name, string? atlasName, bool isSnap) =>
        OnChild<UISprite_Icon>(ptrans, child, IconClass)?.SetIcon(name, atlasName, isSnap);

    /// <summary>Keeps an icon <paramref name="width"/> wide with its picture's proportions.</summary>
    public static void SetSprIcon(Transform? trans, int width) =>
        Target.Find<UISprite_Icon>(trans, FailureLine.Object)?.SetPixelPerfectWidth(width);

    /// <summary>Shows an icon of an icon atlas, cut to a circle.</summary>
    public static void SetCircleIcon(Transform? trans, string? name, string? atlasName, bool isSnap) =>
        Target
            .Find<UISprite_CircleIcon>(trans, FailureLine.Object, className: IconClass)
            ?.SetIcon(name, atlasName, isSnap);

    public static void SetChildCircleIcon(
        Transform? ptrans,
        string? child,
        string? name,
        string? atlasName,
        bool isSnap
    ) => OnChild<UISprite_CircleIcon>(ptrans, child, IconClass)?.SetIcon(name, atlasName, isSnap);

    /// <summary>Takes the atlas from a circle icon, which then shows nothing.</summary>
    public static void ClearCircleIcon(Transform? trans) =>
        Target.Find<UISprite_CircleIcon>(trans, FailureLine.Object, className: IconClass)?.Atlas = null;

    /// <summary>Greys an icon out, or gives it its colours back; <paramref name="isHaveCrossLayerSv"/> treats it as inside a scroll view.</summary>
    public static void SetSpriteIconGray(Transform? trans, bool status, bool isHaveCrossLayerSv)
    {
        if (Target.Find<UISprite_Icon>(trans, FailureLine.Grey) is { } icon)
            GreyOut.ByClipShader(icon, status, isHaveCrossLayerSv || GreyOut.IsInside(trans!));
    }

    /// <summary>As SetSpriteIconGray, for the icon at a name or path below <paramref name="trans"/>.</summary>
    public static void SetChildSpriteIconGray(Transform? trans, string? child, bool status, bool isHaveCrossLayerSv)
    {
        if (Target.Child(trans, child, status) is { } found)
            SetSpriteIconGray(found, status, isHaveCrossLayerSv);
    }

    /// <summary>Dims a circle icon to 0.8 of its brightness, or gives it its brightness back. <paramref name="isHaveCrossLayerSv"/> is not used.</summary>
    public static void SetSpriteCircleIconGray(Transform? trans, bool status, bool isHaveCrossLayerSv) =>
        Target
            .Find<UISprite_CircleIcon>(trans, FailureLine.Grey, className: IconClass)
            ?.SetLuminance(status ? DimmedLuminance : FullLuminance);

    /// <summary>As SetSpriteCircleIconGray, for the circle icon at a name or path below <paramref name="trans"/>.</summary>
    public static void SetChildSpriteCircleIconGray(Transform? trans, string? child, bool status)
    {
        if (Target.Child(trans, child, status) is { } found)
            SetSpriteCircleIconGray(found, status, isHaveCrossLayerSv: false);
    }

    /// <summary>Sets the colour of an icon from 0xRRGGBBAA or 0xRRGGBB.</summary>
    public static void SetSprite_IconHexColor(Transform? trans, uint hexColor) =>
        Target.Find<UISprite_Icon>(trans, FailureLine.Parent, className: SpriteClass)?.Color = HexToColor(hexColor);

    /// <summary>A child's component, logging a missing child or component; a missing parent is silent.</summary>
    private static T? OnChild<T>(
        Transform? parent,
        string? child,
        string className,
        [CallerMemberName] string operation = ""
    )
        where T : class =>
        parent is null ? null : Target.Find<T>(parent.Find(child), FailureLine.Object, operation, className);
}
