using System.Runtime.CompilerServices;
using Tarvek.Client.Core;
using Tarvek.Client.Device.Hosting;
using Tarvek.Client.Net.Http;
using Tarvek.Client.Script;
using Tarvek.Engine.Platform;
using Tarvek.Engine.Rendering;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.Engine.Web;
using Tarvek.UI.Events;
using Tarvek.UI.Sprites;
using Tarvek.UI.Widgets;
using static Tarvek.Client.Device.SDKMsgManager;

namespace Tarvek.Client.Device.Photos;

/// <summary>
/// Lets the player choose a picture (from the phone's camera or album, or from a file on a desktop), shows it fitted
/// into a frame, crops it from the screen under a mask and uploads it to the game's server.
/// </summary>
internal sealed class PhotoTool
{
    private const int JpegQuality = 75;
    private const int PickedPathLength = 256;
    private const int PickedTitleLength = 64;

    // Explorer style, the file and its path must exist, several may be chosen, the current folder stays.
    private const int DialogFlags = 0x81A08;

    private UITexture? texture;
    private int photoWidth;
    private int photoHeight;
    private bool isCut;
    private int callback;
    private string FilePath = "";
    private byte[]? uploadBytes;
    private string upUrl = "";
    private int type;
    private int uploadCallback;
    private Transform? cutMask;
    private Transform? cutPhoto;
    private Transform? texHeadIcon;

    /// <summary>The pictures made here for each widget, destroyed when a new one takes their place.</summary>
    private readonly ConditionalWeakTable<UITexture, ImageTexture> shown = [];

    public static PhotoTool instance => field ??= new();

    /// <summary>Sets the frame, the fit, the widget and the callback of the next choice; on a phone, readies its picker.</summary>
    public void InitPhoto(int size, int width, int height, int callback, Transform? tex, bool isCut)
    {
        if (tex is null)
            Log.Error("InitPhoto tex is null!");
        else
            texture = tex.GetComponent<UITexture>() ?? tex.SceneObject.Add(new UITexture());

        if (Application.IsMobile && SDKMsgManager.Instance is { } bridge)
        {
            bridge.RegisterListener(enFucMsg.ShowPhoto, ShowPhoto);
            bridge.RegisterListener(enFucMsg.CancelShowPhoto, CancelShowPhoto);
            bridge.SendToSDK(enFucMsg.InitPhoto, $"{size}#{width}#{height}#{(isCut ? "True" : "False")}");
        }
        (this.isCut, photoWidth, photoHeight, this.callback) = (isCut, width, height, callback);
    }

    /// <summary>Takes a picture with the phone's camera; on a desktop, opens a file.</summary>
    public void TakePhotoChoose() => Choose(enFucMsg.TakePhotoChoose);

    /// <summary>Picks a picture from the phone's album; on a desktop, opens a file.</summary>
    public void TakePickChoose() => Choose(enFucMsg.TakePickChoose);

    /// <summary>The phone's chosen picture, in base64: kept for upload and shown as it is.</summary>
    public void ShowPhoto(string base64)
    {
        Log.Error("显示图片");

        // The picture is read before the scripts hear of it, so that a damaged one is never taken as chosen.
        if (Decode(base64) is not var (bytes, picture))
        {
            uploadBytes = null;
            GlobalCallback.Callback(callback, false);
            return;
        }

        uploadBytes = bytes;
        GlobalCallback.Callback(callback, true);
        if (texture.OrNull() is { } widget)
        {
            Show(widget, picture);
            widget.MakePixelPerfect();
        }
    }

    /// <summary>The choice was given up: the scripts hear false.</summary>
    public void CancelShowPhoto(string msg)
    {
        Log.Error("取消选择图片");
        GlobalCallback.Callback(callback, false);
    }

    /// <summary>Uploads the chosen picture and shows it in texImage's widget, fitted to it.</summary>
    public void UploadPhoto(Transform? texImage, string upUrl, int type, int uploadCallback)
    {
        (this.upUrl, this.type, this.uploadCallback) = (upUrl, type, uploadCallback);
        if (uploadBytes is not { } bytes)
        {
            // Nothing is sent: an earlier picture must never go up in place of one that failed.
            GlobalCallback.Callback(uploadCallback, -1, "No picture has been chosen.", 0);
            return;
        }

        SavePhoto(bytes);
        if (texImage?.GetComponent<UITexture>() is not { } widget)
            return;

        var picture = ImageTexture.Decode(bytes);
        var scale =
            picture.Width < picture.Height
                ? (float)widget.Height / picture.Height
                : (float)widget.Width / picture.Width;
        Show(widget, picture);
        (widget.Width, widget.Height) = ((int)(picture.Width * scale), (int)(picture.Height * scale));
    }

    /// <summary>Captures the screen under the mask, uploads it and puts it on the icon, then hides the crop screen.</summary>
    public void CutPhoto(
        Transform? cutMask,
        Transform? cutPhoto,
        Transform? texHeadIcon,
        string upUrl,
        int type,
        int callback
    )
    {
        (this.cutMask, this.cutPhoto, this.texHeadIcon) = (cutMask, cutPhoto, texHeadIcon);
        (this.upUrl, this.type, uploadCallback) = (upUrl, type, callback);
        GGameManager.Instance?.StartRoutine(Capture());
    }

    /// <summary>Uploads a picture as a form file named by its MD5, under the type's number.</summary>
    public void SavePhoto(byte[] bytes) => HttpUtil.HttpPostFileRequest(upUrl, bytes, type, uploadCallback);

    /// <summary>A copy of another size, each pixel blended from the source's nearest four.</summary>
    public static ImageTexture ScaleTexture(ImageTexture source, int targetWidth, int targetHeight)
    {
        var scaled = new ImageTexture(targetWidth, targetHeight);
        var pixels = scaled.Edit();
        for (var y = 0; y < targetHeight; y++)
        {
            for (var x = 0; x < targetWidth; x++)
                pixels[y * targetWidth + x] = source.Sample((float)x / targetWidth, (float)y / targetHeight);
        }
        return scaled;
    }

    /// <summary>The size that fits a picture inside the frame, or with isCut makes it cover the frame; at least 1 by 1.</summary>
    public static (int Width, int Height) FitSize(int width, int height, int frameWidth, int frameHeight, bool isCut)
    {
        var scale =
            (!isCut && width < height) || (isCut && height < width)
                ? (float)frameHeight / height
                : (float)frameWidth / width;
        return (Math.Max((int)(scale * width), 1), Math.Max((int)(scale * height), 1));
    }

    private void Show(UITexture widget, ImageTexture picture)
    {
        if (shown.TryGetValue(widget, out var earlier) && widget.Texture == earlier)
            earlier.Destroy();
        widget.Texture = picture;
        shown.AddOrUpdate(widget, picture);
    }

    private static (byte[], ImageTexture)? Decode(string base64)
    {
        try
        {
            var bytes = Convert.FromBase64String(base64);
            return (bytes, ImageTexture.Decode(bytes));
        }
        catch (Exception damaged) when (damaged is FormatException or InvalidDataException)
        {
            Log.Warning($"The chosen picture cannot be read: {damaged.Message}");
            return null;
        }
    }

    private void Choose(enFucMsg picker)
    {
        if (Application.IsMobile)
            SDKMsgManager.Instance?.SendToSDK(picker, "");
        else
            OpenDesktopDialog();
    }

    private void OpenDesktopDialog()
    {
        var dialog = new OpenFileName
        {
            file = new string('\0', PickedPathLength),
            maxFile = PickedPathLength,
            fileTitle = new string('\0', PickedTitleLength),
            maxFileTitle = PickedTitleLength,
            initialDir = Application.DataPath,
            title = "Open Project",
            filter = "图片文件(*.jpg*.png)\0*.jpg;*.png",
            flags = DialogFlags,
            defExt = "JPG",
        };
        dialog.structSize = System.Runtime.InteropServices.Marshal.SizeOf(dialog);
        Host.Current.Activity.GetOpenFileName(
            dialog,
            chosen =>
            {
                if (!chosen)
                    CancelShowPhoto("");
                else if (GGameManager.Instance is { } manager)
                    manager.StartRoutine(FitPicked(FirstChosen(dialog.file)));
            }
        );
    }

    /// <summary>One file: with several chosen, the dialog gives their folder and then their names.</summary>
    private static string FirstChosen(string file) =>
        file.Split('\0', StringSplitOptions.RemoveEmptyEntries) switch
        {
            [var folder, var first, ..] => Path.Join(folder, first),
            [var only] => only,
            _ => "",
        };

    private IEnumerator<Wait> FitPicked(string path)
    {
        FilePath = path;
        var fetch = WebFetch.Get($"file://{path}");
        yield return Wait.For(fetch);

        if (fetch.Texture is not { } picture)
        {
            Log.Warning($"'{path}' is no picture that can be read: {fetch.Error ?? "not a PNG or JPEG image"}");
            uploadBytes = null;
            CancelShowPhoto("");
            yield break;
        }

        var (width, height) = FitSize(picture.Width, picture.Height, photoWidth, photoHeight, isCut);
        var fitted = ScaleTexture(picture, width, height);
        uploadBytes = fitted.EncodeJpeg(JpegQuality);
        if (texture.OrNull() is { } widget)
        {
            Show(widget, fitted);
            (widget.Width, widget.Height) = (width, height);
        }
        GlobalCallback.Callback(callback, true);
    }

    private IEnumerator<Wait> Capture()
    {
        if (cutMask?.GetComponent<UIWidget>() is not { } mask || UICamera.CurrentCamera is not { } camera)
        {
            Log.Error("CutPhoto - no mask widget or interface camera");
            yield break;
        }

        var origin = mask.Transform.LocalPosition;
        var from = camera.WorldToScreenPoint(mask.Transform.Position);
        mask.Transform.LocalPosition = origin + new Vector3(mask.Width, mask.Height, 0);
        var to = camera.WorldToScreenPoint(mask.Transform.Position);
        mask.Transform.LocalPosition = origin;
        var capture = new ImageTexture(Math.Max((int)(to.X - from.X), 1), Math.Max((int)(to.Y - from.Y), 1));

        yield return Wait.EndOfFrame;
        CopyScreen((int)from.X, (int)from.Y, capture);

        SavePhoto(capture.EncodeJpeg(JpegQuality));
        if (texHeadIcon?.GetComponent<UITexture>() is { } icon)
            Show(icon, capture);
        cutPhoto?.SceneObject.SetActive(false);
    }

    /// <summary>Copies the screen's pixels under the capture; where it reaches past the screen it stays black.</summary>
    private static void CopyScreen(int left, int bottom, ImageTexture capture)
    {
        var screen = Drawing.ReadScreen();
        var pixels = capture.Edit();
        var black = new Color32(0, 0, 0, byte.MaxValue);
        for (var y = 0; y < capture.Height; y++)
        {
            for (var x = 0; x < capture.Width; x++)
            {
                var (screenX, screenY) = (left + x, bottom + y);
                var onScreen = (uint)screenX < screen.Width && (uint)screenY < screen.Height;
                pixels[y * capture.Width + x] = onScreen ? screen.GetPixel(screenX, screenY) : black;
            }
        }
    }
}
