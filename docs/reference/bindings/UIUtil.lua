---@meta

---The operations through which the scripts drive the interface. Each finds a toolkit component on the transform that it is given and reads or changes it. A missing target or component is logged or passed over, and a getter then gives 0, false or nil.
---@class UIUtil
UIUtil = {}

---Brings every active widget on and below the target in line with its anchors now.
---@param trans Transform?
function UIUtil.UpdateChildrenAnchor(trans) end

---Places a widget or panel afresh by its anchors, now.
---@param trans Transform?
function UIUtil.ResetAndUpdateAnchors(trans) end

---Sets the offset of the "top", "bottom", "left" or "right" anchor of a widget or panel, and places it afresh.
---@param trans Transform?
---@param direction string?
---@param absolute integer
function UIUtil.SetAnchorsAbsolute(trans, direction, absolute) end

---Ties each edge of a widget or panel to the same edge of another object, with offsets rightward and upward.
---@param sourceTrans Transform?
---@param targetTrans Transform?
---@param left integer
---@param bottom integer
---@param right integer
---@param top integer
function UIUtil.SetTransAnchors(sourceTrans, targetTrans, left, bottom, right, top) end

---Makes `callback` the click handler of a button, in place of all but the guide's.
---@param trans Transform?
---@param callback integer
function UIUtil.AddButtonClick(trans, callback) end

---As AddButtonClick, for the button of a scene object.
---@param go SceneObject?
---@param callback integer
function UIUtil.AddSelfButtonClick(go, callback) end

---As AddButtonClick, for the button at a name or path below `pt`.
---@param pt Transform?
---@param child string?
---@param callback integer
function UIUtil.AddChildButtonClick(pt, child, callback) end

---Adds a click handler to a button, after those that it has.
---@param trans Transform?
---@param callback integer
function UIUtil.AppendButtonClick(trans, callback) end

---As AddButtonClick, for the next click only; a target without a button is given a silent one.
---@param trans Transform?
---@param callback integer
function UIUtil.AddButtonClickOneShot(trans, callback) end

---As AppendButtonClick, for the next click only; a target without a button is given a silent one.
---@param trans Transform?
---@param callback integer
function UIUtil.AppendButtonClickOneShot(trans, callback) end

---Makes `callback` the guide's handler for the next click; a target without a button is given a silent one.
---@param trans Transform?
---@param callback integer
function UIUtil.AppendGuideClick(trans, callback) end

---Removes the guide's click handlers from a button.
---@param trans Transform?
function UIUtil.RemoveGuideClickEvent(trans) end

---Removes the one-shot click handlers from a button, the guide's among them.
---@param trans Transform?
function UIUtil.RemoveOnShotClickEvent(trans) end

---Removes every click handler from a button.
---@param trans Transform?
function UIUtil.ClearButtonClick(trans) end

---Switches a button on, or off: it then ignores clicks and looks disabled.
---@param trans Transform?
---@param status boolean
function UIUtil.SetButtonEnabled(trans, status) end

---Switches a button on, or off: it then ignores clicks and looks disabled.
---@param go SceneObject?
---@param status boolean
function UIUtil.SetButtonEnabled(go, status) end

---Whether a button takes clicks; false when there is none.
---@param go SceneObject?
---@return boolean
function UIUtil.GetButtonEnabled(go) end

---Sets the sprite that a button shows at rest.
---@param trans Transform?
---@param name string
function UIUtil.SetButtonNormalSprite(trans, name) end

---Sets the colour that a button has at rest, from "RRGGBB" or "RRGGBBAA".
---@param trans Transform?
---@param hexColor string
function UIUtil.SetButtonDefaultColor(trans, hexColor) end

---Runs the click handlers of the target's button, then flips its toggle; it may have either, both or neither.
---@param trans Transform?
function UIUtil.ClickGameObject(trans) end

---The colour of 0xRRGGBBAA, or of 0xRRGGBB for any number up to 0xFFFFFF.
---@param hex integer
---@return Color
function UIUtil.HexToColor(hex) end

---The colour of "RRGGBB" or "RRGGBBAA"; raises an error for a text that is shorter or not hexadecimal.
---@param hex string
---@return Color
function UIUtil.HexToColor(hex) end

---Shows a chat text in an emoji label, with coordinates as links and an ellipsis limit; link clicks go to callback unless it is -1.
---@param trans Transform?
---@param text string?
---@param bParseCoord boolean
---@param MaxLengthToEllipsis integer
---@param callback integer
function UIUtil.SetRichLabelTextTrans(trans, text, bParseCoord, MaxLengthToEllipsis, callback) end

---The emoji label's text: "" without a target, nil without an emoji label.
---@param trans Transform?
---@return string?
function UIUtil.GetUIEmojiLabelText(trans) end

---The printed size of the emoji label's text; zero on failure.
---@param trans Transform?
---@return Vector2
function UIUtil.GetEmoLabelPrintedSize(trans) end

---Sets the width space after an emoji; -99 removes its entry.
---@param emojiName string?
---@param index integer
function UIUtil.SetEmojiSpace(emojiName, index) end

---Counts the label up from startNum to endNum over time seconds.
---@param trans Transform?
---@param startNum integer
---@param endNum integer
---@param time number
function UIUtil.SetTweenLabelTextTrans(trans, startNum, endNum, time) end

---Counts the label up in tens of thousands and tens of millions.
---@param trans Transform?
---@param startNum integer
---@param endNum integer
---@param time number
function UIUtil.SetTweenFloatLabelTextTrans(trans, startNum, endNum, time) end

---Tells callback the data of links clicked in the label; silent when there is no click trigger.
---@param tf Transform?
---@param callback integer
function UIUtil.AddLabelClickTriggerCallback(tf, callback) end

---Sets the picture of a circle sprite.
---@param trans Transform?
---@param name string?
function UIUtil.SetSpriteCircleTrans(trans, name) end

---@param ptrans Transform?
---@param child string?
---@param name string?
function UIUtil.SetChildSpriteCircleTrans(ptrans, child, name) end

---Shows an icon of an icon atlas, loading the atlas when needed.
---@param trans Transform?
---@param name string?
---@param atlasName string?
---@param isSnap boolean
function UIUtil.SetIcon(trans, name, atlasName, isSnap) end

---@param ptrans Transform?
---@param child string?
---@param name string?
---@param atlasName string?
---@param isSnap boolean
function UIUtil.SetChildIcon(ptrans, child, name, atlasName, isSnap) end

---Keeps an icon `width` wide with its picture's proportions.
---@param trans Transform?
---@param width integer
function UIUtil.SetSprIcon(trans, width) end

---Shows an icon of an icon atlas, cut to a circle.
---@param trans Transform?
---@param name string?
---@param atlasName string?
---@param isSnap boolean
function UIUtil.SetCircleIcon(trans, name, atlasName, isSnap) end

---@param ptrans Transform?
---@param child string?
---@param name string?
---@param atlasName string?
---@param isSnap boolean
function UIUtil.SetChildCircleIcon(ptrans, child, name, atlasName, isSnap) end

---Takes the atlas from a circle icon, which then shows nothing.
---@param trans Transform?
function UIUtil.ClearCircleIcon(trans) end

---Starts the looping scroll view of trans with `nCount` entries, filled by `callable`.
---@param trans Transform
---@param nCount integer
---@param callable integer
function UIUtil.InitLoopview(trans, nCount, callable) end

---Shows `nCount` entries in the recycling list of trans, bound by `callable`.
---@param trans Transform
---@param nCount integer
---@param callable integer
function UIUtil.InitAdvenceList(trans, nCount, callable) end

---As `InitAdvenceList`, centring on an item when `bCenterOnChild` is set.
---@param trans Transform
---@param nCount integer
---@param callable integer
---@param bCenterOnChild boolean
---@param strength number
---@param nextPage number
function UIUtil.InitAdvenceList(trans, nCount, callable, bCenterOnChild, strength, nextPage) end

---As above, telling `onCenterCallback` which item was centred.
---@param trans Transform
---@param nCount integer
---@param callable integer
---@param bCenterOnChild boolean
---@param strength number
---@param nextPage number
---@param onCenterCallback integer
function UIUtil.InitAdvenceList(trans, nCount, callable, bCenterOnChild, strength, nextPage, onCenterCallback) end

---Has the script bind every item of the list again, one a frame.
---@param trans Transform
function UIUtil.RefreshAdvenceList(trans) end

---Makes `item` the template of the list's items.
---@param trans Transform
---@param item Transform
function UIUtil.SetAdvenceListItem(trans, item) end

---Scrolls the list so that entry `index` comes first.
---@param trans Transform
---@param index integer
function UIUtil.SetAdvenceListIndex(trans, index) end

---The entry that a row of a recycling list shows.
---@param trans Transform
---@return integer
function UIUtil.GetAdvenceListIndex(trans) end

---The first row under trans that shows entry `index`; nil when none does.
---@param trans Transform
---@param index integer
---@return Transform?
function UIUtil.GetAdvenceTransByIndex(trans, index) end

---Makes a mark for each page of a paged scroll view.
---@param trans Transform?
function UIUtil.InitScrollViewControl(trans) end

---Flashes the rim light of the target's material up to full and back over `duration` s; callback hears the end.
---@param trans Transform?
---@param duration number
---@param callback integer
function UIUtil.PlayMaterialIntensity(trans, duration, callback) end

---Plays the rim flash back from where it stands; callback hears the end.
---@param trans Transform?
---@param callback integer
function UIUtil.PlayMaterialIntensityReverse(trans, callback) end

---Releases every id that hears the end of the rim flash.
---@param trans Transform?
function UIUtil.RemoveMaterialIntensityCB(trans) end

---Opens the screen mask's hole at a centre, playing every tween of the target, unless it plays already.
---@param trans Transform?
---@param centerX number
---@param centerY number
function UIUtil.PlayMaskTween(trans, centerX, centerY) end

---Moves the mask tween on by `addFactor` and shows it there at once.
---@param trans Transform?
---@param addFactor number
function UIUtil.SetPlayMaskFactor(trans, addFactor) end

---Plays the mask tween again from its beginning.
---@param trans Transform?
function UIUtil.ResetPlayMask(trans) end

---Plays the story picture's appearance from its beginning; callback hears the end.
---@param trans Transform?
---@param callback integer
function UIUtil.PlayTweenStoryMaterial(trans, callback) end

---As above, after `delay` s.
---@param trans Transform?
---@param delay number
---@param callback integer
function UIUtil.PlayTweenStoryMaterial(trans, delay, callback) end

---Runs the sprite on the target as a bar that fills `fillNum` times over `time` s.
---@param trans Transform?
---@param startNum number
---@param fillNum number
---@param time number
function UIUtil.SetTweenSpriteFillTrans(trans, startNum, fillNum, time) end

---Gives the target a panel at this depth and, unless the order is negative, on layer "HighestUI"; true if it had none.
---@param trans Transform?
---@param depth integer
---@param sortOrder integer
---@return boolean
function UIUtil.AddPanelComponent(trans, depth, sortOrder) end

---Destroys the target's panel at the end of the frame; its widgets pass to the panel above.
---@param trans Transform?
function UIUtil.RemovePanelComponent(trans) end

---Sets a panel's depth and, unless the order is negative, its sorting layer and order; then switches its object off and on.
---@param trans Transform?
---@param depth integer
---@param sortOrder integer
---@param sortingLayerName string?
function UIUtil.SetPanelLayer(trans, depth, sortOrder, sortingLayerName) end

---Sets a panel's place within its sorting layer; a negative order changes nothing.
---@param trans Transform?
---@param sortOrder integer
function UIUtil.SetPanelSortOrder(trans, sortOrder) end

---The sorting layer and order of the nearest panel on or above the target; "TopUI" and 1 when there is none.
---@param trans Transform?
---@param layerName any A placeholder.
---@param tarDepth any A placeholder.
---@return string layerName
---@return integer tarDepth
function UIUtil.GetPanelSortingLayerAndDepthOnParent(trans, layerName, tarDepth) end

---Sets the drawing order of a panel; higher is in front.
---@param tran Transform?
---@param depth integer
function UIUtil.SetPanelDepth(tran, depth) end

---The depth of the target's panel, or else of its widget; 0 when it has neither.
---@param trans Transform?
---@return integer
function UIUtil.GetUIDepth(trans) end

---Sets the depth of the target's panel, or else of its widget.
---@param trans Transform?
---@param depth integer
function UIUtil.SetUIDepth(trans, depth) end

---Sets the opacity, from 0 to 1, by which a panel multiplies that of all its widgets.
---@param trans Transform
---@param alpha number
function UIUtil.SetPanelAlpha(trans, alpha) end

---How far right a panel's clip region is shifted; -9999 on failure.
---@param trans Transform?
---@return number
function UIUtil.GetPanelOffsetX(trans) end

---How far up a panel's clip region is shifted; -9999 on failure.
---@param trans Transform?
---@return number
function UIUtil.GetPanelOffsetY(trans) end

---The width of a panel's clip region, or of the screen if it does not clip; 0 without a panel.
---@param trans Transform
---@return number
function UIUtil.GetPanelWidth(trans) end

---The height of a panel's clip region, or of the screen if it does not clip; 0 without a panel.
---@param trans Transform
---@return number
function UIUtil.GetPanelSizeY(trans) end

---Sets the width of a panel's clip region.
---@param tf Transform
---@param number number
function UIUtil.SetUIPanelBaseClipRegionZ(tf, number) end

---Moves `target` at once into the view of the panel on `trans`; raises an error without a panel.
---@param trans Transform?
---@param target Transform?
function UIUtil.ConstrainTargetToBounds(trans, target) end

---Unrolls a panel's clip region from no height to 2000 by 1500 in 0.3 seconds.
---@param tran Transform?
function UIUtil.TweenPanelSize(tran) end

---Unrolls a panel's clip region in 0.3 seconds, and then calls each of the two callbacks that is not 0.
---@param tran Transform?
---@param callBack integer
---@param tweenOverCallBack integer
function UIUtil.TweenPanelSize(tran, callBack, tweenOverCallBack) end

---Puts the particles and sprites on and below `parent` on a sorting layer, all at this order.
---@param parent Transform?
---@param layerName string
---@param sortingOrder integer
function UIUtil.ChangeParticleAndChildrenSortingLayer(parent, layerName, sortingOrder) end

---Puts the particles and sprites on and below `parent` on a sorting layer, adding to the order of each.
---@param parent Transform?
---@param layerName string
---@param sortingOrder integer
function UIUtil.SetParticleAndChildrenSortingLayer(parent, layerName, sortingOrder) end

---Puts the particles and sprites on and below `parent` on a sorting layer, taking from the order of each.
---@param parent Transform?
---@param layerName string
---@param sortingOrder integer
function UIUtil.RemoveParticleAndChildrenSortingLayer(parent, layerName, sortingOrder) end

---Has the particle system of each direct child of the target start by itself.
---@param trans Transform?
function UIUtil.SetParticlePlayOnAwake(trans) end

---Plays the particle system at a name or path below the target, and those below it.
---@param trans Transform?
---@param child string?
function UIUtil.PlayParticleTrans(trans, child) end

---Fills the target's progress fill over `dtime` s of unscaled time, then calls `luafunc` (0 included; -1 is none).
---@param trans Transform?
---@param dtime number
---@param luafunc integer
function UIUtil.SetProgress(trans, dtime, luafunc) end

---Shrinks the offline-production carousel while it spins, then calls `callBack`.
---@param trans Transform?
---@param callBack integer
function UIUtil.PlayOfflinePropduceTween(trans, callBack) end

---Brings the offline-production carousel back to its opening place and size.
---@param trans Transform?
function UIUtil.OnOpenPropduceTween(trans) end

---Draws the five-value radar chart of the target.
---@param trans Transform?
---@param element1 number
---@param element2 number
---@param element3 number
---@param element4 number
---@param element5 number
function UIUtil.DrawPartnerGraph(trans, element1, element2, element3, element4, element5) end

---The partner item that the marker highlights; nil before the first.
---@param trans Transform?
---@return Transform?
function UIUtil.GetPartnerColliderCenter(trans) end

---Tells `callback` where the card is dropped, each time.
---@param trans Transform?
---@param callback integer
function UIUtil.SetCardDragCallback(trans, callback) end

---As above; with `isOnce`, only at the next drop that is told to a set callback.
---@param trans Transform?
---@param callback integer
---@param isOnce boolean
function UIUtil.SetCardDragCallback(trans, callback, isOnce) end

---The number that the scripts keep on a line-up item; 0 on failure.
---@param trans Transform?
---@return integer
function UIUtil.GetLineUpDragID(trans) end

---@param trans Transform?
---@param ID integer
function UIUtil.SetLineUpDragID(trans, ID) end

---Sets the width of a widget, in interface units.
---@param trans Transform?
---@param width integer
function UIUtil.SetUIWidgetWidth(trans, width) end

---Sets the height of a widget, in interface units.
---@param trans Transform?
---@param height integer
function UIUtil.SetUIWidgetHeight(trans, height) end

---The width of a widget in interface units; 0 on failure.
---@param trans Transform?
---@return integer
function UIUtil.GetUIWidgetWidth(trans) end

---The height of a widget in interface units; 0 on failure.
---@param trans Transform?
---@return integer
function UIUtil.GetUIWidgetHight(trans) end

---Gives the first widget the width and then the height of the second.
---@param targetTrans Transform?
---@param sourTrans Transform?
function UIUtil.SetWidgetSize(targetTrans, sourTrans) end

---Changes the pivot of a widget, which stays where it is: 0 is top left, 4 the centre and 8 bottom right.
---@param trans Transform?
---@param pivot integer
function UIUtil.SetPivot(trans, pivot) end

---Sets the opacity of a widget, from 0 to 1.
---@param trans Transform?
---@param alpha number
function UIUtil.SetUIWidgetAlpha(trans, alpha) end

---Sets the drawing order of a widget within its panel; higher is in front.
---@param trans Transform?
---@param depth integer
function UIUtil.SetWidgetDepth(trans, depth) end

---The drawing order of a widget within its panel; 0 on failure.
---@param trans Transform?
---@return integer
function UIUtil.GetWidgetDepth(trans) end

---Whether the target carries a widget.
---@param trans Transform?
---@return boolean
function UIUtil.IsHaveWidget(trans) end

---Puts a widget on whole units, without scale and at its natural size.
---@param trans Transform?
function UIUtil.SetUIWidgetSnap(trans) end

---Shows or hides a widget, leaving its object active.
---@param tran Transform?
---@param state boolean
function UIUtil.SetUIWidgetEnabe(tran, state) end

---Has the panels take back and fill afresh every active widget on and below the target.
---@param trans Transform?
function UIUtil.RefreshChildrenWidgets(trans) end

---Gives the target a box collider that matches its widget, or fits the one that it has.
---@param trans Transform?
function UIUtil.AddWidgetCollider(trans) end

---The same as AddWidgetCollider.
---@param trans Transform?
function UIUtil.ResetUICollider(trans) end

---Fits the target's box collider to its widget; raises an error when it has no widget.
---@param trans Transform?
function UIUtil.ResizeCollider(trans) end

---Moves the target to a place among its siblings, counted from 0.
---@param trans Transform?
---@param index integer
function UIUtil.SetTransSiblingIndex(trans, index) end

---Reads the world position of A as a point in B's space, and gives that point in A's space.
---@param tranA Transform
---@param tranB Transform
---@return Vector3
function UIUtil.GetRelativePos(tranA, tranB) end
