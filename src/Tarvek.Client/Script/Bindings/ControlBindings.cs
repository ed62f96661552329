using Tarvek.UI.Controls;
using Tarvek.UI.DragDrop;
using Tarvek.UI.Events;
using Tarvek.UI.Scrolling;

[assembly: ScriptType(
    typeof(UICamera),
    nameof(UICamera.onScreenResize),
    nameof(UICamera.onScreenAdapt),
    nameof(UICamera.RayHitObject),
    nameof(UICamera.CastRay),
    nameof(UICamera.CurrentCamera),
    nameof(UICamera.LastEventPosition),
    nameof(UICamera.LastHitPoint),
    nameof(UICamera.IsPointerOverInterface),
    nameof(UICamera.Selected),
    nameof(UICamera.FallThrough)
)]
[assembly: ScriptType(
    typeof(UIButton),
    nameof(UIButton.isPlaySound),
    nameof(UIButton.soundName),
    nameof(UIButton.IsEnabled)
)]
[assembly: ScriptType(
    typeof(UIToggle),
    nameof(UIToggle.isPlaySound),
    nameof(UIToggle.soundName),
    nameof(UIToggle.Group),
    nameof(UIToggle.StartsActive),
    nameof(UIToggle.Value),
    nameof(UIToggle.Set),
    nameof(UIToggle.ReStart)
)]
[assembly: ScriptType(typeof(UIProgressBar), nameof(UIProgressBar.Value), nameof(UIProgressBar.Steps))]
[assembly: ScriptType(typeof(BarDirection))]
[assembly: ScriptType(typeof(UISlider))]
[assembly: ScriptType(typeof(UIToggledObjects))]
[assembly: ScriptType(typeof(UIPressScale))]
[assembly: ScriptType(typeof(UISpinOnDrag))]
[assembly: ScriptType(typeof(UIDragDropItem), nameof(UIDragDropItem.Interactable), nameof(UIDragDropItem.Carried))]
[assembly: ScriptType(typeof(UIDragDropContainer))]
[assembly: ScriptType(typeof(UIDragDropRoot))]
[assembly: ScriptType(typeof(UIDragScrollView))]
[assembly: ScriptType(typeof(UIEventListener))]
[assembly: ScriptType(typeof(UIScrollBar), nameof(UIScrollBar.BarSize))]
[assembly: ScriptType(typeof(ScrollMovement))]
[assembly: ScriptType(
    typeof(UIScrollView),
    nameof(UIScrollView.prohibitSlideOnTop),
    nameof(UIScrollView.Movement),
    nameof(UIScrollView.ContentPivot),
    nameof(UIScrollView.DisableDragIfFits),
    nameof(UIScrollView.Panel),
    nameof(UIScrollView.IsDragging),
    nameof(UIScrollView.ShouldMoveHorizontally),
    nameof(UIScrollView.ShouldMoveVertically),
    nameof(UIScrollView.ResetPosition),
    nameof(UIScrollView.SetDragAmount),
    nameof(UIScrollView.MoveRelative),
    nameof(UIScrollView.RestrictWithinBounds),
    nameof(UIScrollView.DisableSpring)
)]
[assembly: ScriptType(typeof(SpringPanel))]
[assembly: ScriptType(typeof(UICenterOnChild))]
