using Tarvek.Client.Assets;
using Tarvek.Client.Core;
using Tarvek.Client.Net.Http;
using Tarvek.Client.Scene.Effects;
using Tarvek.Client.Script;
using Tarvek.Client.UI.Facade;
using Tarvek.Client.UI.Widgets;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Shaders;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.Engine.Routines;
using Tarvek.Engine.Storage;
using Tarvek.Engine.Web;
using Tarvek.UI.Layout;
using Tarvek.UI.Sprites;

namespace Tarvek.Client;

internal sealed partial class UIUtil
{
    private const string IconMask = "ui_iconmask_iconmask";
    private const string MaskedGrey = "Custom/GrayClip";
    private const string Masked = "Unlit/Transparent Masked";

    /// <summary>Shows the picture of a bundle, given back when the widget shows another; reports through the step callback.</summary>
    public static void SetTexture(Transform? trans, string? resUrl, bool isMakePixelPerfect, int callBack)
    {
        if (Target.Find<UITexture>(trans, FailureLine.Plain) is { } widget)
            LoadTexture(widget, resUrl, isMakePixelPerfect, bUpToDate: true, () => Report(callBack, stepwise: true));
    }

    /// <summary>As SetTexture, on the texture widget at a name or path below <paramref name="parentTrans"/>.</summary>
    public static void SetChildTexture(Transform? parentTrans, string? child, string? name, bool isMakePixelPerfect)
    {
        if (Target.Child(parentTrans, child, name) is { } found)
            SetTexture(found, name, isMakePixelPerfect, 0);
    }

    /// <summary>Shows the picture of a bundle at its own size.</summary>
    public static void SetTextureMaterialTex(Transform? trans, string? resUrl)
    {
        if (MaterialTarget(trans) is { } widget)
            LoadTexture(widget, resUrl, isMakePixelPerfect: true, bUpToDate: true, report: null);
    }

    /// <summary>Shows the picture of a bundle, and reports to the callback unless it is 0.</summary>
    public static void SetTextureMaterialTex(Transform? trans, string? resUrl, bool isMakePerfect, int callback)
    {
        if (MaterialTarget(trans) is { } widget)
            LoadTexture(widget, resUrl, isMakePerfect, bUpToDate: true, () => Report(callback, stepwise: false));
    }

    /// <summary>Takes a texture widget's picture away, giving back the bundle it came from.</summary>
    public static void ClearTexture(Transform? trans)
    {
        if (!Target.Exists(trans, FailureLine.Plain))
            return;

        trans.GetComponent<ReleaseUTOnDestroy>()?.Release();
        Target.Find<UITexture>(trans, FailureLine.Plain)?.Texture = null;
    }

    /// <summary>The width and height of a texture widget; zero on failure.</summary>
    public static Vector2 GetTextureSize(Transform? trans) =>
        Target.Find<UITexture>(trans, FailureLine.Plain)?.Size ?? Vector2.Zero;

    /// <summary>Sets the colour of a texture widget.</summary>
    public static void SetTextureColor(Transform? trans, Color color) =>
        Target.Find<UITexture>(trans, FailureLine.Parent, className: "Texture")?.Color = color;

    public static void SetTextureColor(Transform? trans, float r, float g, float b, float a) =>
        SetTextureColor(trans, new Color(r, g, b, a));

    public static void SetTextureColor(Transform? trans, string hexColor) =>
        Target.Find<UITexture>(trans, FailureLine.Parent, className: "Texture")?.Color = HexToColor(hexColor);

    public static void SetTextureColor(Transform? trans, uint hexColor) =>
        Target.Find<UITexture>(trans, FailureLine.Parent, className: "Texture")?.Color = HexToColor(hexColor);

    /// <summary>Sets how much of a texture widget is shown, from 0 to 1.</summary>
    public static void SetTextureFillAmount(Transform? trans, float fillAmount) =>
        Target.Find<UITexture>(trans, FailureLine.Parent)?.fillAmount = fillAmount;

    /// <summary>Shows part of the picture: x, y, width and height in fractions of it.</summary>
    public static void SetTexUVRect(Transform? tran, float x, float y, float w, float h) =>
        Target.Find<UITexture>(tran, FailureLine.Short)?.UVRect = new Rect(x, y, w, h);

    /// <summary>Gives a scratch card its first picture back and forgets every stroke.</summary>
    public static void BlindPixelInit(Transform? trans) =>
        Target.Find<ChangeTexturePixel>(trans, FailureLine.Named)?.OnInit();

    /// <summary>How much of a scratch card is left, from 0 to 1; 100 while it is untouched, 0 on failure.</summary>
    public static float GetBlindPixelPercent(Transform? trans) =>
        Target.Find<ChangeTexturePixel>(trans, FailureLine.Named)?.GetPixelPercent() ?? 0;

    /// <summary>Scales the target by the ratio of the root's design size to the reference size; each call scales again.</summary>
    public static void SetTextureByScreenSize(Transform? trans)
    {
        if (!Target.Exists(trans, FailureLine.Parent))
            return;

        var root =
            trans.GetComponentInParent<UIRoot>()
            ?? throw new LuaException($"SetTextureByScreenSize: '{trans.Name}' is under no interface root.");
        var scale = trans.LocalScale;
        trans.LocalScale = new Vector3(
            scale.X * root.ManualWidth / LuaConst.widthBase,
            scale.Y * root.ManualHeight / LuaConst.heightBase,
            scale.Z
        );
    }

    /// <summary>Shows a picture from the web; only the last one asked for arrives. <paramref name="name"/> is not used.</summary>
    public static void SetWebTexture(Transform? trans, string url, string? name, bool isMakePixelPerfect)
    {
        if (Target.Find<UITexture>(trans, FailureLine.Plain) is not { } widget)
            return;

        HttpUtil.DownloadFile(
            url,
            bytes =>
            {
                if (bytes is not null && widget.IsAlive())
                    ShowPicture(widget, bytes, isMakePixelPerfect);
            }
        );
    }

    /// <summary>
    /// Shows a picture from the web, kept in the data folder under <paramref name="name"/>, which may hold sub-folders: a
    /// picture once kept is never fetched again.
    /// </summary>
    public static void SetWebTextureCached(Transform? trans, string url, string name, bool isMakePixelPerfect)
    {
        if (Target.Find<UITexture>(trans, FailureLine.Plain) is not { } widget)
            return;

        if (!SafePath.TryJoin(Util.DataPath, name, out var path))
        {
            Log.Error($"SetWebTextureCached - '{name}' names no file in the data folder.");
            return;
        }

        Log.Error(url + "获取图片");
        GGameManager.Instance!.StartRoutine(
            HttpDownOrCacheFile(
                url,
                name,
                path,
                loaded =>
                {
                    if (!widget.IsAlive())
                    {
                        Log.Error($"{url}  {name}");
                        return;
                    }

                    Log.Error("成功获取图片");
                    ShowPicture(widget, file2Byte(loaded), isMakePixelPerfect);
                }
            )
        );
    }

    /// <summary>Greys a texture widget out, or gives it its colours back; <paramref name="isHaveCrossLayerSv"/> treats it as inside a scroll view.</summary>
    public static void SetTextureGray(Transform? trans, bool status, bool isHaveCrossLayerSv)
    {
        if (trans is not null && Target.Find<UITexture>(trans, FailureLine.Grey) is { } widget)
            GreyOut.Texture(widget, status, isHaveCrossLayerSv || GreyOut.IsInside(trans));
    }

    /// <summary>Cuts a texture widget out by the icon mask, in grey or in colour.</summary>
    public static void SetTextureClipAndGray(Transform? trans, bool status)
    {
        if (trans is null || Target.Find<UITexture>(trans, FailureLine.Grey) is not { } widget)
            return;

        var mask =
            Resource.Load<Material>(IconMask)
            ?? throw new LuaException($"SetTextureClipAndGray: there is no material {IconMask}.");
        widget.material = new Material(mask) { Shader = Shader.Get(status ? MaskedGrey : Masked) };
    }

    /// <summary>The whole content of a file.</summary>
    internal static byte[] file2Byte(string filePath) => File.ReadAllBytes(filePath);

    /// <summary>
    /// Finds the cached file at <paramref name="path"/>, or fetches <paramref name="url"/> and keeps it there first, then
    /// reports the path. A failed fetch ends silently; what is no picture is not kept, so that a log-in page of a
    /// network's portal cannot take a picture's place for good. The file is written beside and renamed, so a failed
    /// write leaves none behind.
    /// </summary>
    internal static IEnumerator<Wait> HttpDownOrCacheFile(string url, string name, string path, Action<string> onLoaded)
    {
        if (!File.Exists(path))
        {
            var fetch = WebFetch.Get(url);
            yield return Wait.For(fetch);
            if (fetch.Error is not null)
                yield break;
            if (fetch.Texture is null)
            {
                Log.Warning($"A web picture for {name} was not kept: what {url} gave is no picture.");
                yield break;
            }

            try
            {
                SafeFile.Write(path, fetch.Bytes);
            }
            catch (Exception fault) when (SafeFile.IsFileError(fault))
            {
                Log.Error("下载文件保存失败：" + name);
                Log.Info(fault.Message);
                yield break;
            }
        }
        onLoaded(path);
    }

    private static UITexture? MaterialTarget(Transform? trans)
    {
        if (trans is null)
            return null;

        var widget = trans.GetComponent<UITexture>();
        if (widget is null)
            Log.Info("SetTextureMaterialTex/tex = null   ");
        return widget;
    }

    private static void Report(int callback, bool stepwise)
    {
        if (callback == 0)
            return;

        if (stepwise)
            GlobalCallback.CallbackWithIdx(callback);
        else
            GlobalCallback.Callback(callback);
    }

    /// <param name="report">Called once the bundle has loaded, whether it held a picture or not; null for none.</param>
    private static void LoadTexture(
        UITexture widget,
        string? resUrl,
        bool isMakePixelPerfect,
        bool bUpToDate,
        Action? report
    ) =>
        AssetManager.Instance.Down(
            resUrl,
            _ =>
            {
                if (!widget.IsAlive())
                {
                    Resource.UnloadAsset(resUrl, unloadAllLoadedObjects: true, includeDependencies: true);
                    return;
                }

                if (Resource.Load(resUrl) is not Texture texture)
                {
                    Log.Error($"texture res no found, res={resUrl}");
                    report?.Invoke();
                    return;
                }

                ReleaseUTOnDestroy.Register(widget.SceneObject, texture, resUrl ?? "");
                widget.Texture = texture;
                if (isMakePixelPerfect)
                    widget.MakePixelPerfect();
                report?.Invoke();
            },
            null,
            bUpToDate
        );

    /// <summary>A picture that does not decode, or is too large, leaves the widget as it was.</summary>
    private static void ShowPicture(UITexture widget, byte[] bytes, bool isMakePixelPerfect)
    {
        ImageTexture picture;
        try
        {
            picture = ImageTexture.Decode(bytes);
        }
        catch (InvalidDataException fault)
        {
            Log.Warning($"A web picture for {widget.Name} was not shown: {fault.Message}");
            return;
        }

        widget.Texture = picture;
        if (isMakePixelPerfect)
            widget.MakePixelPerfect();
    }
}
