using Tarvek.Client.Input.Controls;
using Tarvek.Client.Input.WorldMap;
using Tarvek.Client.Scene.Effects;

[assembly: ScriptType(typeof(TalismanTouch), nameof(TalismanTouch.SetTalismanTouch), nameof(TalismanTouch.SeSeltIdx))]
[assembly: ScriptType(
    typeof(WorldMapController),
    nameof(WorldMapController.cam),
    nameof(WorldMapController.OnClickCallbackLua),
    nameof(WorldMapController.SetRotationCallback),
    nameof(WorldMapController.SetScaleCallback),
    nameof(WorldMapController.SetTweenPosition),
    nameof(WorldMapController.SetWorldMapScale),
    nameof(WorldMapController.SetWorldMapColor)
)]
[assembly: ScriptType(
    typeof(ChangeTexturePixel),
    nameof(ChangeTexturePixel.OnInit),
    nameof(ChangeTexturePixel.GetPixelPercent)
)]
