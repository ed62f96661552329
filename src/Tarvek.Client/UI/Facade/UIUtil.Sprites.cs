using Tarvek.Client.Assets;
using Tarvek.Client.UI.Facade;
using Tarvek.Engine.Physics;
using Tarvek.UI.Controls;
using Tarvek.UI.Sprites;
using Tarvek.UI.Tweens;
using Tarvek.UI.Widgets;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    private static readonly FailureLine CommaLines = new("UIUtil.{0}, bad trans", "UIUtil.{0}, no sprite");
    private static readonly FailureLine SpriteGradientTexts = new("{0} bad trans", "bad UISprite");
    private static readonly FailureLine SpriteGradientNumbers = new("{0}, bad trans", "{0}, bad UISprite");

    /// <summary>Sets the picture that the sprite on a scene object shows.</summary>
    public static void SetSprite(SceneObject? go, string? name)
    {
        if (!go.IsAlive())
            Log.Error($"UIUtil.SetSprite - bad go when set sp  to {name}");
        else
            go.GetComponent<UISprite>()?.SpriteName = name ?? "";
    }

    /// <summary>Sets the picture that a sprite shows.</summary>
    public static void SetSpriteTrans(Transform? trans, string? name)
    {
        if (!trans.IsAlive())
            Log.Error($"UIUtil.SetSpriteTrans - bad go{name}");
        else
            Target.Find<UISprite>(trans, FailureLine.Object.ComponentOnly)?.SpriteName = name ?? "";
    }

    /// <summary>Sets the picture of the sprite at a name or path below <paramref name="parentTrans"/>.</summary>
    public static void SetChildSprite(Transform? parentTrans, string? child, string? name)
    {
        if (parentTrans is null)
            Log.Error($"UIUtil.SetChildSprite - bad parent when set {child} to {name}");
        else
            parentTrans.Find(child)?.GetComponent<UISprite>()?.SpriteName = name ?? "";
    }

    /// <summary>Sets the atlas and sprite that stand in for icons whose atlas has not been downloaded yet.</summary>
    public static void SetDefaultIcon(string? atlasName, string? spriteName) =>
        IconManager.Instance.SetDefaultIcon(atlasName, spriteName);

    /// <summary>Gives a sprite the atlas in the bundle <paramref name="szName"/>, once that has loaded.</summary>
    public static void SetSpriteAtlas(Transform? trans, string? szName)
    {
        if (Target.Find<UISprite>(trans, FailureLine.Parent) is { } sprite)
            LoadAtlas(sprite, szName, spriteName: null);
    }

    /// <summary>Gives a sprite an atlas and a picture in it; an atlas of that name that it has already is not loaded again.</summary>
    public static void SetSpriteAtlasAndSprite(Transform? trans, string? szName, string? spriteName)
    {
        if (Target.Find<UISprite>(trans, FailureLine.Parent) is not { } sprite)
            return;

        if (sprite.Atlas is { } atlas && atlas.Name == szName)
            sprite.SpriteName = spriteName ?? "";
        else
            LoadAtlas(sprite, szName, spriteName ?? "");
    }

    /// <summary>Sets a sprite's picture and gives it that picture's size in the atlas.</summary>
    public static void SetSpriteAtlasSizeTrans(Transform? trans, string? name)
    {
        if (Target.Find<UISprite>(trans, FailureLine.Parent) is not { } sprite)
            return;

        sprite.SpriteName = name ?? "";
        var atlas = sprite.Atlas ?? throw new LuaException($"SetSpriteAtlasSizeTrans: '{trans!.Name}' has no atlas.");
        if (atlas.Find(name) is not { } entry)
            Log.Error($"UIUtil.SetSpriteAtlasSizeTrans - Atlas has no UISpriteData {name}");
        else
            sprite.Resize(entry.Width, entry.Height);
    }

    /// <summary>Sets the width of a sprite.</summary>
    public static void SetSpriteAtlasWidthTrans(Transform? trans, int width) =>
        Target.Find<UISprite>(trans, FailureLine.Parent)?.Width = width;

    /// <summary>Makes a sprite <paramref name="mum"/> times <paramref name="maxSize"/> wide, cut to a whole number toward zero.</summary>
    public static void SetSpriteWidthSize(Transform? trans, float mum, float maxSize) =>
        Target.Find<UISprite>(trans, FailureLine.Parent)?.Width = (int)(mum * maxSize);

    /// <summary>Sets the height of a sprite.</summary>
    public static void SetSpriteHeight(Transform? trans, int height) =>
        Target.Find<UISprite>(trans, FailureLine.Parent)?.Height = height;

    /// <summary>The width and height of a widget; zero on failure.</summary>
    public static Vector2 GetSpriteSize(Transform? trans) =>
        Target.Find<UIWidget>(trans, FailureLine.Parent)?.Size ?? Vector2.Zero;

    /// <summary>Gives a sprite the size of its picture, without scale.</summary>
    public static void SetSpritePixelPerfect(Transform? trans) =>
        Target.Find<UISprite>(trans, CommaLines)?.MakePixelPerfect();

    /// <summary>As SetSpritePixelPerfect, for the sprite at a name or path below <paramref name="trans"/>.</summary>
    public static void SetChildSpritePixelPerfect(Transform? trans, string? childName)
    {
        if (!Target.Exists(trans, CommaLines))
            return;

        if (trans.Find(childName) is not { } child)
            Log.Error($"UIUtil.SetChildSpritePixelPerfect, child no found-{childName}");
        else
            Target.Find<UISprite>(child, CommaLines.ComponentOnly)?.MakePixelPerfect();
    }

    /// <summary>Sets how much of a sprite is shown, from 0 to 1.</summary>
    public static void SetSpriteFillAmount(Transform? trans, float fillAmount) =>
        Target.Find<UISprite>(trans, FailureLine.Parent)?.fillAmount = fillAmount;

    /// <summary>How much of a sprite is shown, from 0 to 1; 0 on failure.</summary>
    public static float GetSpriteFillAmount(Transform? trans) =>
        Target.Find<UISprite>(trans, FailureLine.Parent)?.fillAmount ?? 0;

    /// <summary>Fills a sprite from where it stands to <paramref name="fillNum"/> in <paramref name="time"/> seconds.</summary>
    public static void SetSpriteTweenFillTrans(Transform? trans, float fillNum, float time)
    {
        if (!Target.Exists(trans, FailureLine.Object))
            return;

        var tween = trans.SceneObject.GetOrAddComponent<TweenFill>();
        tween.from = tween.value;
        tween.to = fillNum;
        tween.duration = time;
        tween.Restart();
    }

    /// <summary>Fills a sprite from one amount to another; the delay and duration are stored after the tween has started.</summary>
    public static void SetSpriteTweenFillTrans(Transform? trans, float from, float to, float duration, float delay)
    {
        if (Target.Find<TweenFill>(trans, FailureLine.Object, className: "TweenFillSprite") is not { } tween)
            return;

        (tween.from, tween.to) = (from, to);
        tween.ResetToBeginning();
        tween.PlayForward();
        (tween.delay, tween.duration) = (delay, duration);
    }

    /// <summary>Sets the colour of a sprite.</summary>
    public static void SetSpriteColor(Transform? trans, Color color) =>
        Target.Find<UISprite>(trans, FailureLine.Parent)?.Color = color;

    public static void SetSpriteColor(Transform? trans, float r, float g, float b, float a) =>
        SetSpriteColor(trans, new Color(r, g, b, a));

    /// <summary>Sets the colour of a sprite from "RRGGBB" or "RRGGBBAA".</summary>
    public static void SetSpriteHexColor(Transform? trans, string hexColor) =>
        Target.Find<UISprite>(trans, FailureLine.Parent)?.Color = HexToColor(hexColor);

    /// <summary>Sets the colour of a sprite from 0xRRGGBBAA or 0xRRGGBB.</summary>
    public static void SetSpriteHexColor(Transform? trans, uint hexColor) =>
        Target.Find<UISprite>(trans, FailureLine.Parent)?.Color = HexToColor(hexColor);

    /// <summary>Sets the colour of the sprite at a name or path below <paramref name="trans"/>.</summary>
    public static void SetChildSpriteHexColor(Transform? trans, string? child, uint hexColor)
    {
        if (Target.Child(trans, child, hexColor) is { } found)
            SetSpriteHexColor(found, hexColor);
    }

    /// <summary>Sets the top and bottom colours of a sprite's gradient from "RRGGBB" texts; whether it is shown stays.</summary>
    public static void SetSptColGradient(Transform? trans, string top, string bottom)
    {
        if (Target.Find<UISprite>(trans, SpriteGradientTexts) is not { } sprite)
            return;

        sprite.GradientTop = HexToColor(top);
        sprite.GradientBottom = HexToColor(bottom);
    }

    /// <summary>Sets the top and bottom colours of a sprite's gradient from packed numbers.</summary>
    public static void SetSptColGradient(Transform? trans, uint topColor, uint bottomColor)
    {
        if (Target.Find<UISprite>(trans, SpriteGradientNumbers) is not { } sprite)
            return;

        sprite.GradientTop = HexToColor(topColor);
        sprite.GradientBottom = HexToColor(bottomColor);
    }

    /// <summary>Shows or hides a sprite, leaving its object active.</summary>
    public static void SetSpriteEnabled(Transform? trans, bool status) =>
        Target.Find<UISprite>(trans, FailureLine.Parent.TargetOnly)?.Enabled = status;

    /// <summary>Greys a sprite out, or gives it its colours back; <paramref name="isHaveCrossLayerSv"/> treats it as inside a scroll view.</summary>
    public static void SetSpriteGray(Transform? trans, bool status, bool isHaveCrossLayerSv)
    {
        if (trans is not null && Target.Find<UISprite>(trans, FailureLine.Grey) is { } sprite)
            GreyOut.ByClipShader(sprite, status, isHaveCrossLayerSv || GreyOut.IsInside(trans));
    }

    /// <summary>As SetSpriteGray, for the sprite at a name or path below <paramref name="trans"/>.</summary>
    public static void SetChildSpriteGray(Transform? trans, string? child, bool status, bool isHaveCrossLayerSv)
    {
        if (Target.Child(trans, child, status) is { } found)
            SetSpriteGray(found, status, isHaveCrossLayerSv);
    }

    /// <summary>Greys an icon out, or gives it its colours back.</summary>
    public static void SetSpriteGrayAndEnable(Transform? trans, bool status, bool isCanClick)
    {
        if (trans is null || Target.Find<UISprite>(trans, FailureLine.Grey) is not { } sprite)
            return;

        GreyOut.ByCurrentShader(sprite, status, GreyOut.IsInside(trans));
        EnableClicks(trans, !status, isCanClick);
    }

    /// <summary>As SetSpriteGrayAndEnable, for the sprite at a name or path below <paramref name="trans"/>.</summary>
    public static void SetChildSpriteGrayAndEnable(Transform? trans, string? child, bool status, bool isCanClick)
    {
        if (Target.Child(trans, child, status) is { } found)
            SetSpriteGrayAndEnable(found, status, isCanClick);
    }

    /// <summary>Greys out, or gives back the colours of, every active sprite and texture on and below the target.</summary>
    public static void SetChildGray(Transform? trans, bool status)
    {
        if (trans is null)
            return;

        var inside = GreyOut.IsInside(trans);
        foreach (var sprite in trans.GetComponentsInChildren<UISprite>())
            GreyOut.ByCurrentShader(sprite, status, inside);
        foreach (var texture in trans.GetComponentsInChildren<UITexture>())
            GreyOut.Texture(texture, status, inside);
    }

    /// <summary>A greyed button takes no clicks, unless it may; enabling a button enables its collider too.</summary>
    private static void EnableClicks(Transform trans, bool enabled, bool isCanClick)
    {
        var button = trans.GetComponent<UIButton>();
        if (button is not null)
        {
            button.IsEnabled = enabled;
            if (isCanClick)
                button.IsEnabled = true;
        }

        if (trans.GetComponent<BoxCollider>() is { } collider)
        {
            collider.Enabled = enabled;
            if (isCanClick && button is not null)
                button.IsEnabled = true;
        }
    }

    /// <summary>The bundle keeps the reference that the load counts: atlases are shared and never given back.</summary>
    private static void LoadAtlas(UISprite sprite, string? bundle, string? spriteName) =>
        AssetManager.Instance.Down(
            bundle,
            _ =>
            {
                if (!sprite.IsAlive() || bundle is null)
                    return;

                if (IconManager.FindAtlas(bundle) is not { } atlas)
                {
                    Log.Error($"There is no atlas in bundle {bundle}.");
                    return;
                }
                sprite.Atlas = atlas;
                if (spriteName is not null)
                    sprite.SpriteName = spriteName;
            },
            null,
            bUpToDate: false
        );
}
