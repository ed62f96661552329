using Tarvek.Client.UI.Widgets.Drags;
using Tarvek.Client.UI.Widgets.Hud;
using Tarvek.Client.UI.Widgets.Hud.Billboards;
using Tarvek.Client.UI.Widgets.Labels;
using Tarvek.Client.UI.Widgets.Labels.Rich;
using Tarvek.Client.UI.Widgets.Lines;
using Tarvek.Client.UI.Widgets.Lists;
using Tarvek.Client.UI.Widgets.Screens;
using Tarvek.Client.UI.Widgets.Scrolling;
using Tarvek.Client.UI.Widgets.Sprites;
using Tarvek.Client.UI.Widgets.Tweens;
using Tarvek.Client.UI.Widgets.Tweens.Materials;
using Tarvek.Engine.Rendering.Renderers;

[assembly: ScriptType(
    typeof(UIEmojiLabel),
    nameof(UIEmojiLabel.SetText),
    nameof(UIEmojiLabel.SetEmojiSpace),
    nameof(UIEmojiLabel.ClickHyperLinks),
    nameof(UIEmojiLabel.emoSptSize),
    nameof(UIEmojiLabel.emoSptDepth),
    nameof(UIEmojiLabel.generateCollider),
    nameof(UIEmojiLabel.urlCount),
    nameof(UIEmojiLabel.urlIndex),
    nameof(UIEmojiLabel.maxPos)
)]
[assembly: ScriptType(
    typeof(UISprite_Icon),
    nameof(UISprite_Icon.SetIcon),
    nameof(UISprite_Icon.UnloadIcon),
    nameof(UISprite_Icon.SetPixelPerfectWidth),
    nameof(UISprite_Icon.atlasName)
)]
[assembly: ScriptType(
    typeof(AdvenceListContent),
    nameof(AdvenceListContent.InitLua),
    nameof(AdvenceListContent.index),
    nameof(AdvenceListContent.RefreshListData),
    nameof(AdvenceListContent.GetItem),
    nameof(AdvenceListContent.GetDataLength),
    nameof(AdvenceListContent.itemN),
    nameof(AdvenceListContent.contentItemN),
    nameof(AdvenceListContent.cellHeight),
    nameof(AdvenceListContent.dumpItemN),
    nameof(AdvenceListContent.IsVertical),
    nameof(AdvenceListContent.item),
    nameof(AdvenceListContent.offset)
)]
[assembly: ScriptType(typeof(BaseListItem), nameof(BaseListItem.itemIndex))]
[assembly: ScriptType(
    typeof(Qev_LoopScrollView),
    nameof(Qev_LoopScrollView.InitLua),
    nameof(Qev_LoopScrollView.dataCount),
    nameof(Qev_LoopScrollView.arrangeDirection),
    nameof(Qev_LoopScrollView.gapDis),
    nameof(Qev_LoopScrollView.itemStartPos),
    nameof(Qev_LoopScrollView.CellCount)
)]
[assembly: ScriptType(typeof(ArrangeDirection))]
[assembly: ScriptType(
    typeof(HUDText_Basic),
    nameof(HUDText_Basic.isVisible),
    nameof(HUDText_Basic.limitedUIShowNum),
    nameof(HUDText_Basic.DeleteAll)
)]
[assembly: ScriptType(
    typeof(HUDText_Damage_Normal),
    nameof(HUDText_Damage_Normal.limitedUIShowNum),
    nameof(HUDText_Damage_Normal.DeleteAll)
)]
[assembly: ScriptType(typeof(HeadTextCreater), nameof(HeadTextCreater.CreateHeadUI), nameof(HeadTextCreater.root))]
[assembly: ScriptType(
    typeof(HeadUIController),
    nameof(HeadUIController.Init),
    nameof(HeadUIController.UpdateHeadUIDepth),
    nameof(HeadUIController.ShowAvatarHpDistance)
)]
[assembly: ScriptType(typeof(PanelLookAtCamera))]
[assembly: ScriptType(
    typeof(BillboardManager),
    nameof(BillboardManager.SetEnable),
    nameof(BillboardManager.SetFadeDistance),
    nameof(BillboardManager.AddBillboard),
    nameof(BillboardManager.RemoveBillboard),
    nameof(BillboardManager.SetBillboardEnabled)
)]
[assembly: ScriptType(
    typeof(HUDTextAnimationManager),
    nameof(HUDTextAnimationManager.Play),
    nameof(HUDTextAnimationManager.BreakTween),
    nameof(HUDTextAnimationManager.PlayEnd)
)]
[assembly: ScriptType(typeof(TweenLabel), nameof(TweenLabel.PlayLabel))]
[assembly: ScriptType(typeof(TweenFloatLabel), nameof(TweenFloatLabel.PlayLabel))]
[assembly: ScriptType(typeof(TweenFillSprite), nameof(TweenFillSprite.PlayFill))]
[assembly: ScriptType(typeof(TweenPositionX))]
[assembly: ScriptType(typeof(TweenPositionY))]
[assembly: ScriptType(typeof(TweenPanel), nameof(TweenPanel.Begin))]
[assembly: ScriptType(typeof(TweenSize), nameof(TweenSize.Begin))]
[assembly: ScriptType(typeof(ProgressFill), nameof(ProgressFill.StartProgress))]
[assembly: ScriptType(typeof(DumpActive), nameof(DumpActive.SetDumpActive), nameof(DumpActive.Hide))]
[assembly: ScriptType(
    typeof(ReleaseRTOnDestroy),
    nameof(ReleaseRTOnDestroy.Register),
    nameof(ReleaseRTOnDestroy.Release),
    nameof(ReleaseRTOnDestroy.renderTexture)
)]
[assembly: ScriptType(
    typeof(TriggerCallbackOnClick),
    nameof(TriggerCallbackOnClick.SetCallback),
    nameof(TriggerCallbackOnClick.mCallback)
)]
[assembly: ScriptType(typeof(UISprite_Circle), nameof(UISprite_Circle.SetLuminance), nameof(UISprite_Circle.mRadius))]
[assembly: ScriptType(
    typeof(UISprite_CircleIcon),
    nameof(UISprite_CircleIcon.SetIcon),
    nameof(UISprite_CircleIcon.UnloadIcon),
    nameof(UISprite_CircleIcon.atlasName)
)]
[assembly: ScriptType(
    typeof(ScrollViewControl),
    nameof(ScrollViewControl.initScroll),
    nameof(ScrollViewControl.OnDragFinished)
)]
[assembly: ScriptType(
    typeof(OfflineProduceTween),
    nameof(OfflineProduceTween.PlayTurnAround),
    nameof(OfflineProduceTween.OnOpenInitPos),
    nameof(OfflineProduceTween.OnDrag),
    nameof(OfflineProduceTween.angle)
)]
[assembly: ScriptType(
    typeof(TweenMask),
    nameof(TweenMask.SetMaskInfo),
    nameof(TweenMask.SetMaskCenter),
    nameof(TweenMask.OnSetFactor),
    nameof(TweenMask.value),
    nameof(TweenMask.lvalue),
    nameof(TweenMask.Begin)
)]
[assembly: ScriptType(typeof(CardDrag), nameof(CardDrag.SetReleaseCallback), nameof(CardDrag.addDepth))]
[assembly: ScriptType(typeof(LineUpDrag), nameof(LineUpDrag.ID), nameof(LineUpDrag.SetPartnerNameActive))]
[assembly: ScriptType(typeof(TacticalLine), nameof(TacticalLine.DrawLine))]
[assembly: ScriptType(typeof(LineRenderer), nameof(LineRenderer.PositionCount), nameof(LineRenderer.GetPosition))]
[assembly: ScriptType(typeof(MapDrawLine), nameof(MapDrawLine.DrawLine), nameof(MapDrawLine.ClearMapLine))]
[assembly: ScriptType(typeof(MeshGraph), nameof(MeshGraph.CreateMesh))]
[assembly: ScriptType(typeof(MeshRenderer), nameof(MeshRenderer.Mesh))]
[assembly: ScriptType(
    typeof(Tarvek.Engine.Rendering.Meshes.Mesh),
    nameof(Tarvek.Engine.Rendering.Meshes.Mesh.VertexCount)
)]
[assembly: ScriptType(
    typeof(PartnerBoxCollider),
    nameof(PartnerBoxCollider.GetCenter),
    nameof(PartnerBoxCollider.OnCollider)
)]
[assembly: ScriptType(typeof(ClambTowerBoxCollider), nameof(ClambTowerBoxCollider.SetTexShow))]
[assembly: ScriptType(typeof(SymbolRichLabel), nameof(SymbolRichLabel.ShowStr), nameof(SymbolRichLabel.omitLine))]
