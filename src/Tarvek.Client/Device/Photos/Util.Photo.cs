using Tarvek.Client.Device.Photos;

namespace Tarvek.Client;

internal static partial class Util
{
    private const int CameraPicker = 1;
    private const int AlbumPicker = 2;

    /// <summary>Sets the frame of width × height, the widget tex, the fit (isCut fills the frame) and the callback (true chosen, false cancelled) of the next choice.</summary>
    public static void InitPhoto(int size, int width, int height, int callback, Transform? tex, bool isCut) =>
        PhotoTool.instance.InitPhoto(size, width, height, callback, tex, isCut);

    /// <summary>Lets the player choose a picture: 1 with the camera, 2 from the album; other values do nothing.</summary>
    public static void TakePhotoChoose(int type)
    {
        if (type == CameraPicker)
            PhotoTool.instance.TakePhotoChoose();
        else if (type == AlbumPicker)
            PhotoTool.instance.TakePickChoose();
    }

    /// <summary>Uploads the screen under cutMask, shows it on texHeadIcon and hides cutPhoto; the upload calls back (0, "", answer) or (-1, error, 0).</summary>
    public static void CutPhoto(
        Transform? cutMask,
        Transform? cutPhoto,
        Transform? texHeadIcon,
        string upUrl,
        int type,
        int callback
    ) => PhotoTool.instance.CutPhoto(cutMask, cutPhoto, texHeadIcon, upUrl, type, callback);

    /// <summary>Uploads the chosen picture and shows it on texImage; calls back (0, "", answer), or (-1, error, 0), also when none was chosen.</summary>
    public static void UploadPhoto(Transform? texImage, string upUrl, int type, int uploadCallback) =>
        PhotoTool.instance.UploadPhoto(texImage, upUrl, type, uploadCallback);
}
