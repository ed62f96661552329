---@meta

---The operations through which the scripts drive the interface. Each finds a toolkit component on the transform that it is given and reads or changes it. A missing target or component is logged or passed over, and a getter then gives 0, false or nil.
---@class UIUtil
---@field emojiEffectMap table<string, string> (read-only) The effect shown over each emoji, by the emoji's name. Entries are never removed.
UIUtil = {}

---Loads and plays the cutscene of bundle resurl under the avatar root; reports its start to scb and its end to cb, each with ud.
---@param resurl string
---@param cb integer
---@param ud integer
---@param scb integer
function UIUtil.PlayCutscene(resurl, cb, ud, scb) end

---Pauses the cutscene; nothing for nil.
---@param cut Cutscene?
function UIUtil.PauseCutscene(cut) end

---Goes on with a paused cutscene, or starts an inactive one again; nothing for nil.
---@param cut Cutscene?
function UIUtil.ResumeCutscene(cut) end

---Stops the cutscene, which tells its finish handlers and, if it says so, removes itself; nothing for nil.
---@param cut Cutscene?
function UIUtil.StopCutscene(cut) end

---Ends a skippable cutscene at once; nothing for nil.
---@param cut Cutscene?
function UIUtil.SkipCutscene(cut) end

---Drops every finish handler of the cutscene, so that stopping it calls no script; nothing for nil.
---@param cut Cutscene?
function UIUtil.RemoveCutSceneFinishEvents(cut) end

---The mission id that the map marker on `trans` holds; 0 when it has none. A nil target is an error.
---@param trans Transform?
---@return integer
function UIUtil.GetMapID(trans) end

---Starts the conversation of the object's dialogue-tree owner; nothing without one.
---@param go SceneObject?
function UIUtil.StartDialogTree(go) end

---Stops the conversation of the object's dialogue-tree owner, as not successful.
---@param go SceneObject?
function UIUtil.StopDialogTree(go) end

---Goes on to the next line; a script error without a presenter.
function UIUtil.NormalDialogContinue() end

---Answers the open choice; a script error without a presenter.
---@param index integer
function UIUtil.SelectDialogChoice(index) end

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

---Plays the configured clip from its start, as often as configured; nothing without a configured clip.
---@param trans Transform?
function UIUtil.PlayArmature(trans) end

---Plays the configured clip once from one frame to another, and stops there.
---@param trans Transform?
---@param beginFrame integer
---@param endFrame integer
function UIUtil.PlayArmatureByFrame(trans, beginFrame, endFrame) end

---Stops the configured clip where it is.
---@param trans Transform?
function UIUtil.StopArmature(trans) end

---Shows frame 1 of the configured clip and stays there.
---@param trans Transform?
function UIUtil.ResetAnimation(trans) end

---Sorts the armature of each direct child by order, from `order`, on the sorting layer "HighestUI" for 3, "TopUI" for 2 and "Default" otherwise.
---@param trans Transform?
---@param order integer
---@param layer integer
function UIUtil.SetArmatureSortingOrder(trans, order, layer) end

---@param trans Transform?
---@param r number
---@param g number
---@param b number
---@param a number
function UIUtil.SetAvatarColorTween(trans, r, g, b, a) end

---Flashes an avatar in `color`, which fades back to the avatar's own colours within a second.
---@param trans Transform?
---@param color Color
function UIUtil.SetAvatarColorTween(trans, color) end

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

---Sets the value of a progress bar, kept within 0 to 1.
---@param trans Transform?
---@param num number
function UIUtil.SetProgressValue(trans, num) end

---Sets the value of a slider, kept within 0 to 1.
---@param trans Transform?
---@param num number
function UIUtil.SetSliderValue(trans, num) end

---The value of a progress bar, from 0 to 1; 0 on failure.
---@param trans Transform?
---@return number
function UIUtil.GetProgressValue(trans) end

---The value of a slider, from 0 to 1; 0 on failure.
---@param trans Transform?
---@return number
function UIUtil.GetSliderValue(trans) end

---Makes the callback the handler of a slider's changes.
---@param trans Transform?
---@param luafunc integer
function UIUtil.AddSliderValueChangeEvent(trans, luafunc) end

---Makes the callback the handler of a progress bar's changes.
---@param trans Transform?
---@param luafunc integer
function UIUtil.AddProgressBarValueChangeEvent(trans, luafunc) end

---Lets a toggle take clicks, or not.
---@param trans Transform?
---@param able boolean
function UIUtil.SetToggleAble(trans, able) end

---Whether a toggle takes clicks; false on failure.
---@param trans Transform?
---@return boolean
function UIUtil.GetToggleAble(trans) end

---Puts a toggle in a group, of which only one is on; 0 is none.
---@param trans Transform?
---@param group integer
function UIUtil.SetToggleGroup(trans, group) end

---The group of a toggle; 0 on failure.
---@param trans Transform?
---@return integer
function UIUtil.GetToggleGroup(trans) end

---Gives a toggle another check mark, which shows its state at once.
---@param trans Transform?
---@param checkmarkObj SceneObject
function UIUtil.ChangeToggleCheckMarkSprite(trans, checkmarkObj) end

---The scene object of a toggle's check mark; nil when there is none.
---@param trans Transform?
---@return SceneObject?
function UIUtil.GetToggleCheckMarkSprite(trans) end

---Whether a toggle is on; before its first frame, the state that it will start in.
---@param trans Transform?
---@return boolean
function UIUtil.GetToggle(trans) end

---Turns a toggle on or off; its change handlers run.
---@param trans Transform?
---@param value boolean
function UIUtil.SetToggle(trans, value) end

---Turns a toggle on as a click would, with the clicks of its button and of its listener.
---@param trans Transform?
function UIUtil.SetToggleSelect(trans) end

---As SetToggleSelect, to the given state.
---@param trans Transform?
---@param slctState boolean
function UIUtil.SetToggleSelectState(trans, slctState) end

---Sets the state that a toggle starts in, and takes it now, with its change handlers.
---@param trans Transform?
---@param value boolean
function UIUtil.SetToggleStartsActive(trans, value) end

---Makes the callback the handler of a toggle's changes; it runs before the toggle shows or hides its objects.
---@param trans Transform?
---@param luafunc integer
---@param bHasParams boolean
function UIUtil.AddToggleChange(trans, luafunc, bHasParams) end

---As AddToggleChange, without parameters.
---@param trans Transform?
---@param luafunc integer
function UIUtil.AddToggleChangeEvent(trans, luafunc) end

---Sets the text of an input.
---@param trans Transform?
---@param content string?
function UIUtil.SetInputValue(trans, content) end

---The text of an input without the characters beyond the basic plane, which the servers cannot store; nil on failure.
---@param trans Transform?
---@return string?
function UIUtil.GetInputValue(trans) end

---Whether an input shows no more than its default text.
---@param trans Transform?
---@return boolean
function UIUtil.InputValueEquipStart(trans) end

---Copies the choice of the popup list whose change is being handled into an input.
---@param trans Transform?
function UIUtil.InputSetPopupListCurrentSelection(trans) end

---Sets how many characters an input takes; 0 is no limit.
---@param trans Transform?
---@param limit integer
function UIUtil.SetInputCharacterLimit(trans, limit) end

---Makes the callback the handler of an input's changes.
---@param trans Transform?
---@param luafunc integer
function UIUtil.AddInputValueChange(trans, luafunc) end

---Makes the callback the handler of the caret's showing and hiding.
---@param trans Transform?
---@param luafunc integer
function UIUtil.AddInputCaretChange(trans, luafunc) end

---Whether an input shows its caret; false on failure.
---@param trans Transform?
---@return boolean
function UIUtil.GetInputCaretState(trans) end

---Makes the callback the handler of an input's submission.
---@param trans Transform?
---@param luafunc integer
function UIUtil.AddInputValueSubmit(trans, luafunc) end

---As AddInputValueSubmit; 0 removes the handlers.
---@param tran Transform?
---@param callback integer
function UIUtil.AddInputSubmitEvent(tran, callback) end

---@param trans Transform?
---@param r number
---@param g number
---@param b number
---@param a number
function UIUtil.SetInputColor(trans, r, g, b, a) end

---Sets the colour of an input's text, and of the label on the same object.
---@param trans Transform?
---@param wordColor Color
function UIUtil.SetInputColor(trans, wordColor) end

---Has the on-screen keyboard show no text field of its own above it.
function UIUtil.SetKeyboardClose() end

---Whether a text is exactly the end-of-text character, which some keyboards send for their done key.
---@param oneLenStr string
---@return boolean
function UIUtil.IsETX(oneLenStr) end

---Replaces the choices of a popup list by the lines of a text; empty lines are dropped.
---@param trans Transform?
---@param optionText string
function UIUtil.SetPopupListOptions(trans, optionText) end

---Makes the callback the handler of a popup list's changes.
---@param trans Transform?
---@param callback integer
function UIUtil.AddPopupListChange(trans, callback) end

---Adds a choice to a popup list.
---@param trans Transform?
---@param name string
function UIUtil.AddSelection(trans, name) end

---Removes a choice from a popup list.
---@param trans Transform?
---@param name string
function UIUtil.RemoveSelection(trans, name) end

---Chooses an item of a popup list; a change runs its handlers.
---@param trans Transform?
---@param name string?
function UIUtil.SetSelection(trans, name) end

---The chosen item of a popup list; nil on failure.
---@param trans Transform?
---@return string?
function UIUtil.GetSelection(trans) end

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

---Fades a widget from one alpha to another, or back; a target without an alpha tween is given one.
---@param trans Transform?
---@param from number
---@param to number
---@param delay number
---@param duration number
---@param playDir boolean
function UIUtil.PlayTweenAlpha(trans, from, to, delay, duration, playDir) end

---Fades a widget in from `from`, or back out.
---@param trans Transform?
---@param from number
---@param delay number
---@param playDir boolean
function UIUtil.PlayTweenAlpha(trans, from, delay, playDir) end

---Fades a sprite in from full, or back out from nothing; the target must carry a sprite.
---@param trans Transform?
---@param delay number
---@param playDir boolean
function UIUtil.PlayTweenAlpha(trans, delay, playDir) end

---Plays an alpha tween from its start, or back from its end.
---@param trans Transform?
---@param playDir boolean
function UIUtil.PlayTweenAlpha(trans, playDir) end

---Plays an alpha tween from its start after a delay.
---@param trans Transform?
---@param delay number
function UIUtil.TweenAlphaPlayForwardTrans(trans, delay) end

---Plays an alpha tween from its start, or backward from where it stands.
---@param trans Transform?
---@param playDir boolean
function UIUtil.PlayTweenWidgetAlpha(trans, playDir) end

---Has a running alpha tween end within a tenth of a second.
---@param trans Transform?
function UIUtil.SetTweenEndNow(trans) end

---@param trans Transform?
---@param duration number
---@param toHex integer
---@param enabledState boolean
function UIUtil.PlayQualityTweenColor(trans, duration, toHex, enabledState) end

---Swings a widget between white and a colour until it is switched off, when it turns white.
---@param trans Transform?
---@param duration number
---@param to string
---@param enabledState boolean
function UIUtil.PlayQualityTweenColor(trans, duration, to, enabledState) end

---Plays a colour tween from its start.
---@param trans Transform?
function UIUtil.PlayTweenColor(trans) end

---@param trans Transform?
---@param duration number
---@param fromHex integer
---@param toHex integer
---@param callback integer
function UIUtil.PlayTweenColor(trans, duration, fromHex, toHex, callback) end

---Tweens a widget's colour from one "RRGGBB" to another and reports the end; 0 reports nothing.
---@param trans Transform?
---@param duration number
---@param from string
---@param to string
---@param callback integer
function UIUtil.PlayTweenColor(trans, duration, from, to, callback) end

---Runs or pauses a colour tween.
---@param trans Transform?
---@param state boolean
function UIUtil.SetTweenColorState(trans, state) end

---Shows a colour tween's start again, without playing it; the tween is required.
---@param trans Transform?
function UIUtil.ResetTweenColor(trans) end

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

---Greys an icon out, or gives it its colours back; `isHaveCrossLayerSv` treats it as inside a scroll view.
---@param trans Transform?
---@param status boolean
---@param isHaveCrossLayerSv boolean
function UIUtil.SetSpriteIconGray(trans, status, isHaveCrossLayerSv) end

---As SetSpriteIconGray, for the icon at a name or path below `trans`.
---@param trans Transform?
---@param child string?
---@param status boolean
---@param isHaveCrossLayerSv boolean
function UIUtil.SetChildSpriteIconGray(trans, child, status, isHaveCrossLayerSv) end

---Dims a circle icon to 0.8 of its brightness, or gives it its brightness back. `isHaveCrossLayerSv` is not used.
---@param trans Transform?
---@param status boolean
---@param isHaveCrossLayerSv boolean
function UIUtil.SetSpriteCircleIconGray(trans, status, isHaveCrossLayerSv) end

---As SetSpriteCircleIconGray, for the circle icon at a name or path below `trans`.
---@param trans Transform?
---@param child string?
---@param status boolean
function UIUtil.SetChildSpriteCircleIconGray(trans, child, status) end

---Sets the colour of an icon from 0xRRGGBBAA or 0xRRGGBB.
---@param trans Transform?
---@param hexColor integer
function UIUtil.SetSprite_IconHexColor(trans, hexColor) end

---@param trans Transform?
---@param r number
---@param g number
---@param b number
---@param a number
function UIUtil.SetLabelColor(trans, r, g, b, a) end

---Sets the colour of a label.
---@param trans Transform?
---@param color Color
function UIUtil.SetLabelColor(trans, color) end

---Sets the colour of a label from 0xRRGGBBAA or 0xRRGGBB.
---@param trans Transform?
---@param hexColor integer
function UIUtil.SetLabelHexColor(trans, hexColor) end

---Sets the colour of a label from "RRGGBB" or "RRGGBBAA".
---@param trans Transform?
---@param hexColor string
function UIUtil.SetLabelHexColor(trans, hexColor) end

---Sets the colour of the label at a name or path below `ptrans`.
---@param ptrans Transform?
---@param child string?
---@param hexColor integer
function UIUtil.SetChildLabelHexColor(ptrans, child, hexColor) end

---@param trans Transform?
---@param hexColor integer
function UIUtil.SetLabelOutLineHexColor(trans, hexColor) end

---Sets the colour of a label's outline or shadow.
---@param trans Transform?
---@param hexColor string
function UIUtil.SetLabelOutLineHexColor(trans, hexColor) end

---@param ptrans Transform?
---@param child string?
---@param hexColor integer
function UIUtil.SetLabelChildOutLineHexColor(ptrans, child, hexColor) end

---Sets the colour of the outline or shadow of the label at a name or path below `ptrans`.
---@param ptrans Transform?
---@param child string?
---@param hexColor string
function UIUtil.SetLabelChildOutLineHexColor(ptrans, child, hexColor) end

---Sets a label's effect: 0 none, 1 shadow, 2 outline, 3 rounder outline, 4 glow.
---@param trans Transform?
---@param style integer
function UIUtil.SetLabelEffect(trans, style) end

---@param trans Transform?
---@param hexColor integer
function UIUtil.SetLabelEffectColor(trans, hexColor) end

---@param trans Transform?
---@param r number
---@param g number
---@param b number
---@param a number
function UIUtil.SetLabelEffectColor(trans, r, g, b, a) end

---Sets the colour of a label's effect.
---@param trans Transform?
---@param color Color
function UIUtil.SetLabelEffectColor(trans, color) end

---@param trans Transform?
---@param hexColor string
function UIUtil.SetLabelEffectColor(trans, hexColor) end

---Sets the font size of a label, in pixels.
---@param trans Transform?
---@param size integer
function UIUtil.SetLabelSize(trans, size) end

---Sets the room between the characters of a label, in pixels; the label is required.
---@param trans Transform?
---@param space integer
function UIUtil.SetLabelSpaceX(trans, space) end

---Sets the room between the lines of a label, in pixels; the label is required.
---@param trans Transform?
---@param space integer
function UIUtil.SetLabelSpaceY(trans, space) end

---Sets the top and bottom colours of a label's gradient, from packed numbers.
---@param trans Transform?
---@param topColor integer
---@param bottomColor integer
function UIUtil.SetLabelColGradient(trans, topColor, bottomColor) end

---Sets the top and bottom colours of a label's gradient, from "RRGGBB" texts; whether it is shown stays.
---@param trans Transform?
---@param top string
---@param bottom string
function UIUtil.SetLabelColGradient(trans, top, bottom) end

---Has a label lay out Latin text as it does Chinese; it takes effect at the next change of text.
---@param trans Transform?
---@param value boolean
function UIUtil.SetLabelForceEastern(trans, value) end

---Has a label write from top to bottom.
---@param trans Transform?
---@param value boolean
function UIUtil.SetLabelVerticalDisplay(trans, value) end

---Sets the text of the label on a scene object; nil clears it.
---@param go SceneObject
---@param text string?
function UIUtil.SetLabelText(go, text) end

---Sets the text of a label; with `middle`, a label of one line is centred and one of more is left-aligned.
---@param trans Transform?
---@param text string?
---@param middle boolean
function UIUtil.SetLabelTextTrans(trans, text, middle) end

---Sets the text of the label at a name or path below `parentTrans`.
---@param parentTrans Transform?
---@param child string?
---@param text string?
function UIUtil.SetChildLabelText(parentTrans, child, text) end

---The text of a label: "" when the target is missing, nil when it has no label.
---@param trans Transform?
---@return string?
function UIUtil.GetLabelText(trans) end

---The height of a label in interface units; 0 on failure.
---@param trans Transform?
---@return integer
function UIUtil.GetLabelHeight(trans) end

---The width of a label in interface units; 0 on failure.
---@param trans Transform?
---@return integer
function UIUtil.GetLabelWidth(trans) end

---The characters of `source` with `split` between every two.
---@param source string
---@param split string?
---@return string
function UIUtil.GetCutOffString(source, split) end

---Has the label's dynamic font draw these characters now, so that showing them later costs nothing.
---@param trans Transform?
---@param text string?
function UIUtil.RequestCharactersInTexture(trans, text) end

---Puts the texts, run together, where the first printf directive of `ft` stands.
---@param trans Transform?
---@param ft string?
---@param ... string?
function UIUtil.SetLabelFList(trans, ft, ...) end

---As SetLabelFList, on the label at a name or path below `ptrans`.
---@param ptrans Transform?
---@param child string?
---@param ft string?
---@param ... string?
function UIUtil.SetChildLabelFList(ptrans, child, ft, ...) end

---Joins the texts with `ln` between them; a nil text adds nothing, not even its separator.
---@param trans Transform?
---@param ln string?
---@param ... string?
function UIUtil.SetLabelSList(trans, ln, ...) end

---As SetLabelSList, on the label at a name or path below `parentTrans`.
---@param parentTrans Transform?
---@param child string?
---@param ln string?
---@param ... string?
function UIUtil.SetChildLabelSList(parentTrans, child, ln, ...) end

---Formats the values into the label by C's printf rules; without values the label becomes empty.
---@param trans Transform?
---@param text string?
---@param ... any?
function UIUtil.SetLabelFormat(trans, text, ...) end

---As SetLabelFormat, on the label at a name or path below `parentTrans`.
---@param parentTrans Transform?
---@param child string?
---@param text string?
---@param ... any?
function UIUtil.SetChildLabelFormat(parentTrans, child, text, ...) end

---Formats the values into the label by numbered placeholders, "{0}" for the first; without values the label becomes empty.
---@param trans Transform?
---@param text string?
---@param ... any?
function UIUtil.SetLabelFormatCP(trans, text, ...) end

---As SetLabelFormatCP, on the label at a name or path below `parentTrans`.
---@param parentTrans Transform?
---@param child string?
---@param text string?
---@param ... any?
function UIUtil.SetChildLabelFormatCP(parentTrans, child, text, ...) end

---Shows `effectName` over every emoji of that name from now on.
---@param emojiName string
---@param effectName string?
function UIUtil.AddEmojiEffect(emojiName, effectName) end

---The effect shown over an emoji; nil when there is none.
---@param emojiName string?
---@return string?
function UIUtil.GetEmojiEffect(emojiName) end

---Types `newText` into the label afresh.
---@param tran Transform?
---@param newText string?
function UIUtil.ResetTypeWriter(tran, newText) end

---Sets how many characters a second are typed, and the pause in seconds at a new line.
---@param tran Transform?
---@param speed integer
---@param delayNewLine integer
function UIUtil.SetTypeWriterSpeed(tran, speed, delayNewLine) end

---Makes the callback the handler of the end of typing; 0 removes it.
---@param trans Transform?
---@param callback integer
function UIUtil.AddTypeWriterTweenFinishEvent(trans, callback) end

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

---@param go SceneObject
---@param r number
---@param g number
---@param b number
---@param a number
---@param rimSmooth number
function UIUtil.SetMaterialRim(go, r, g, b, a, rimSmooth) end

---Sets the rim colour and sharpness of every material of a character's first skinned mesh.
---@param go SceneObject
---@param color Color
---@param rimSmooth number
function UIUtil.SetMaterialRim(go, color, rimSmooth) end

---Sets the colour and the factor of every material of an object's first mesh.
---@param go SceneObject
---@param col Color
---@param factor number
function UIUtil.SetAnimMeshRenderer(go, col, factor) end

---Plays a scale tween from one scale to another.
---@param trans Transform?
---@param fromVec Vector3
---@param toVec Vector3
function UIUtil.PlayTweenScale(trans, fromVec, toVec) end

---As the three-argument form; the delay and duration are stored after the tween has started.
---@param trans Transform?
---@param fromVec Vector3
---@param toVec Vector3
---@param duration number
---@param delay number
function UIUtil.PlayTweenScale(trans, fromVec, toVec, duration, delay) end

---Plays a scale tween from its start, or backward from where it stands.
---@param trans Transform?
---@param forward boolean
function UIUtil.PlayTweenScale(trans, forward) end

---Runs or pauses a scale tween.
---@param trans Transform?
---@param state boolean
function UIUtil.SetTweenScaleState(trans, state) end

---Scales a panel from one scale to another; a target without a scale tween is given one.
---@param trans Transform?
---@param formSca Vector3
---@param toSca Vector3
---@param durationTime number
---@param delay number
function UIUtil.PlayUIPanelTweenScale(trans, formSca, toSca, durationTime, delay) end

---Sets the ends of a position tween, without playing it.
---@param trans Transform?
---@param formPos Vector3
---@param toPos Vector3
function UIUtil.SetTweenPosition(trans, formPos, toPos) end

---Moves an object from one local position to another, once or over and over.
---@param trans Transform?
---@param formPos Vector3
---@param toPos Vector3
---@param isLoop boolean
---@param durationTime number
---@param delay number
function UIUtil.PlayTweenPosition(trans, formPos, toPos, isLoop, durationTime, delay) end

---Moves a panel in the physics step, from one position to another, along a curve of two keys given as eight numbers: time, value, in-tangent and out-tangent of each. An empty table keeps the tween's curve.
---@param trans Transform?
---@param formPos Vector3
---@param toPos Vector3
---@param durationTime number
---@param delay number
---@param ftable table?
function UIUtil.PlayUIPanelTweenPosition(trans, formPos, toPos, durationTime, delay, ftable) end

---Plays a position tween on from where it stands: forward when `isReverse` is true, as callers expect.
---@param trans Transform?
---@param isReverse boolean
function UIUtil.PlayTweenPositionImp(trans, isReverse) end

---Runs or pauses a position tween.
---@param trans Transform?
---@param state boolean
function UIUtil.SetTransformTweenPosition(trans, state) end

---Moves, turns and scales an object from one transform to another, once or over and over.
---@param trans Transform?
---@param from Transform?
---@param to Transform?
---@param isLoop boolean
---@param durationTime number
---@param delay number
function UIUtil.PlayTweenTransform(trans, from, to, isLoop, durationTime, delay) end

---As the six-argument form, from where the object is.
---@param trans Transform?
---@param to Transform?
---@param isLoop boolean
---@param durationTime number
---@param delay number
function UIUtil.PlayTweenTransform(trans, to, isLoop, durationTime, delay) end

---Plays a transform tween from its start, or backward from where it stands.
---@param trans Transform?
---@param forward boolean
function UIUtil.PlayTweenTransform(trans, forward) end

---Stops a transform tween at its start.
---@param trans Transform?
function UIUtil.ResetTweenTransform(trans) end

---Turns an object about its y axis to `angle` degrees at a turn a second. Of the start and the start less 360 it begins from the nearer, which is not always the shorter way round.
---@param trans Transform?
---@param angle integer
function UIUtil.SetTransformTweenRotation(trans, angle) end

---Runs or pauses a rotation tween.
---@param trans Transform?
---@param state boolean
function UIUtil.SetTransformTweenRotation(trans, state) end

---Plays a rotation tween on from where it stands.
---@param tf Transform
function UIUtil.PlayTweenRotation(tf) end

---Turns an object from one set of angles to another, in degrees.
---@param trans Transform?
---@param from Vector3
---@param to Vector3
function UIUtil.PlayTweenRotation(trans, from, to) end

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

---Where a point of the world, as the main camera sees it, lies in the space of a UI camera; behind the camera is off its view.
---@param worldPos Vector3
---@param uicameraObj SceneObject
---@return Vector3
function UIUtil.GetWorldToUIPoint(worldPos, uicameraObj) end

---Where a point of the world, as one camera sees it on the screen, lies in the space of another.
---@param worldPos Vector3
---@param cameraObj Transform
---@param uicameraObj Transform
---@return Vector3
function UIUtil.GetCameraWorldToUIPoint(worldPos, cameraObj, uicameraObj) end

---The point of the world at a screen point, its z the distance from the camera.
---@param screenPos Vector3
---@param uicameraObj SceneObject
---@return Vector3
function UIUtil.GetScreenToWorldPoint(screenPos, uicameraObj) end

---The point of the world under the pointer.
---@param uicameraObj SceneObject
---@return Vector3
function UIUtil.GetMouseToWorldPoint(uicameraObj) end

---Where a floating damage number for a point of the world goes, in the units of the UI root; the screen point without an event camera.
---@param worldPos Vector3
---@param uicameraObj SceneObject?
---@return Vector3
function UIUtil.GetWorldToUIPoint_Damage(worldPos, uicameraObj) end

---Where a point of the world, as the game camera sees it, lies in the space of the head-top camera; its depth is kept.
---@param worldPos Vector3
---@return Vector3
function UIUtil.GetHeadUIScreenPoint(worldPos) end

---Blurs the game camera's picture (true) or clears it; never switched on at graphic level 1. Head-top names hide while it blurs.
---@param enabel boolean
---@param sz number
function UIUtil.SetMainCameraGoussianBlur(enabel, sz) end

---Where a point of the world lies on the screen, seen by the camera of the event being handled.
---@param worldPos Vector3
---@return Vector3
function UIUtil.WorldToScreenPoint(worldPos) end

---The point of the world that the pointer's ray last hit.
---@return Vector3
function UIUtil.GetLastHitPoint() end

---The width of the display in pixels, which may be more than the window's.
---@return integer
function UIUtil.GetScreenWidth() end

---Saves what the screen shows, once this frame is drawn, as a JPEG, and reports its path; "" when it was not saved. `scale` is not used.
---@param callback integer
---@param scale number
function UIUtil.CaptureScreenAndSave(callback, scale) end

---Draws a red line between two points of the world for 3 s, in development builds only.
---@param start Vector3
---@param end_ Vector3
function UIUtil.DebugDrawLine(start, end_) end

---Tells every guide listener on the object and below it whether a guide step now points there.
---@param guideTrans Transform?
---@param state boolean
function UIUtil.BrocastGuideMessage(guideTrans, state) end

---Hides the route drawn on the map line.
---@param lineTrans Transform?
function UIUtil.ClearMapLine(lineTrans) end

---Draws on the map line the path that the character on `trans` walks, its ground plane scaled by `scaleX` and `scaleZ`. `posTable` is not read.
---@param trans Transform?
---@param posTable any?
---@param lineTrans Transform?
---@param scaleX number
---@param scaleZ number
function UIUtil.DrawMapLine(trans, posTable, lineTrans, scaleX, scaleZ) end

---Draws on the map line a straight route between two points of the ground, scaled as by DrawMapLine.
---@param startPoint Vector3
---@param endPoint Vector3
---@param lineTrans Transform?
---@param scaleX number
---@param scaleZ number
function UIUtil.DrawMapLine2(startPoint, endPoint, lineTrans, scaleX, scaleZ) end

---Switches the box collider of the object on or off; nothing without one.
---@param trans Transform?
---@param isEnable boolean
function UIUtil.SetBoxColliderActive(trans, isEnable) end

---The centre of the object's box collider, else of its sphere collider, in its own space; 0, 0, 0 without either. The script passes three placeholders after the transform.
---@param trans Transform?
---@param x any A placeholder.
---@param y any A placeholder.
---@param z any A placeholder.
---@return number x
---@return number y
---@return number z
function UIUtil.GetBoxColliderCenter(trans, x, y, z) end

---Makes a drag on the object turn `tatgetTrans`.
---@param trans Transform?
---@param tatgetTrans Transform?
function UIUtil.SetSpinWithMousetarget(trans, tatgetTrans) end

---Stops the cloth on the object and on its active descendants, which then hang as modelled.
---@param trans Transform?
function UIUtil.DisableCloth(trans) end

---The battery's charge in percent; 100 until the device has told it.
---@return integer
function UIUtil.GetAndroidCapacity() end

---Plays a built-in sound by name, as buttons do.
---@param soundName string?
function UIUtil.PlaySound(soundName) end

---Does nothing: sharing is not offered.
---@param title any?
---@param text any?
---@param imageUrl any?
---@param imageTable any?
---@param titleUrl any?
---@param site any?
---@param siteUrl any?
---@param url any?
---@param comment any?
---@param musicUrl any?
---@param platform any?
function UIUtil.Share(title, text, imageUrl, imageTable, titleUrl, site, siteUrl, url, comment, musicUrl, platform) end

---Does nothing: sharing is not offered, so the ids are neither kept nor released.
---@param shareResultHandler any?
---@param authResultHandler any?
function UIUtil.AddShareCallback(shareResultHandler, authResultHandler) end

---Sets the script function that hears the sector value when the dial is let go, and the value it starts at.
---@param trans Transform?
---@param callback integer
---@param selt integer
function UIUtil.SetTalismanTouch(trans, callback, selt) end

---Turns the dial to the sector of a value; a value it lacks turns it to the first.
---@param trans Transform?
---@param selt integer
function UIUtil.SetTalismanIdx(trans, selt) end

---Sets the script function that hears each character the projectile touches; 0 reports nothing.
---@param trans Transform?
---@param callback integer
function UIUtil.SetBulletHitCallback(trans, callback) end

---Sets the script function that hears the region tapped on the globe.
---@param trans Transform?
---@param callable integer
function UIUtil.SetWorldMapClickCallback(trans, callable) end

---Sets the camera through which taps on the globe pick their region.
---@param trans Transform?
---@param camTrans Transform?
function UIUtil.SetWorldMapControllerCam(trans, camTrans) end

---Glides the globe to a height.
---@param trans Transform?
---@param mY number
function UIUtil.SetWorldMapTweenPostionY(trans, mY) end

---Glides the globe to a depth after a delay, in seconds.
---@param trans Transform?
---@param duration number
---@param mZ number
---@param delay number
---@param isLoadEnd boolean
function UIUtil.SetWorldMapTweenScaleZ(trans, duration, mZ, delay, isLoadEnd) end

---Lights the named region and turns the globe to it after a delay, in seconds.
---@param trans Transform?
---@param hitName string?
---@param delay number
function UIUtil.SetWorldMapColor(trans, hitName, delay) end

---Sets the script functions that hear the globe turning and coming to rest.
---@param trans Transform?
---@param rotationCall integer
---@param rotationEndCall integer
function UIUtil.SetRotationCallback(trans, rotationCall, rotationEndCall) end

---Sets the script functions that hear the globe's depth changing and settling.
---@param trans Transform?
---@param scaleCall integer
---@param scaleEndCall integer
function UIUtil.SetScaleCallback(trans, scaleCall, scaleEndCall) end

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

---Whether the content is larger than the view on either axis.
---@param trans Transform?
---@return boolean
function UIUtil.IsShouldMoveScrollView(trans) end

---Whether the content is larger than the view along the one axis that it scrolls on; false for other movements.
---@param trans Transform?
---@return boolean
function UIUtil.GetScrollViewShouldMove(trans) end

---Scrolls back to the start, after the panel has taken in its latest widgets.
---@param trans Transform?
function UIUtil.ResetPosition(trans) end

---Stops the scrolling and moves the content by an offset, even out of bounds.
---@param trans Transform?
---@param moveX number
---@param moveY number
function UIUtil.SetScrollViewMoveRelative(trans, moveX, moveY) end

---Scrolls to a place given as fractions, from (0, 0) at the top left.
---@param trans Transform?
---@param moveX number
---@param moveY number
function UIUtil.SetScrollViewDragAmount(trans, moveX, moveY) end

---Whether content that fits the view may not be dragged.
---@param trans Transform?
---@param status boolean
function UIUtil.SetScrollViewDrag(trans, status) end

---Sets the point of the content that rests at the same point of the view: 0 top left to 8 bottom right.
---@param trans Transform?
---@param pivot integer
function UIUtil.SetScrollViewOrigin(trans, pivot) end

---@param trans Transform?
---@param pivot integer
function UIUtil.SetScrollViewContenPivot(trans, pivot) end

---@param tran Transform?
---@param pivot integer
function UIUtil.SetScollContentOrigin(tran, pivot) end

---Whether a scroll view is being dragged; false on failure.
---@param trans Transform?
---@return boolean
function UIUtil.GetScrollViewIsDragging(trans) end

---The size of the content of a scroll view; zero without one.
---@param trans Transform
---@return Vector3
function UIUtil.GetScrollViewSize(trans) end

---Calls the script, with the scroll view, when a drag of it ends. The earlier id is not released.
---@param trans Transform?
---@param callback integer
function UIUtil.SetScrollViewOnDragFinished(trans, callback) end

---Calls the script, with the scroll view, while the content glides on after a drag.
---@param trans Transform?
---@param callback integer
function UIUtil.SetScrollViewOnDragMove(trans, callback) end

---Calls the script, with the scroll view, when the content comes to rest.
---@param trans Transform?
---@param callback integer
function UIUtil.SetScrollViewOnStoppedMoving(trans, callback) end

---Lets drags on an item scroll its view, or not.
---@param trans Transform?
---@param enable boolean
function UIUtil.SetDragScrollViewEnable(trans, enable) end

---Scrolls the content by the heights of the items before `itemTrans`.
---@param scrollViewTrans Transform?
---@param itemTrans Transform?
function UIUtil.TrackToItem(scrollViewTrans, itemTrans) end

---Brings an item to the middle of its scroll view at once, as far as the view moves.
---@param trans Transform
function UIUtil.SetScrollViewCenter(trans) end

---Springs the view until `t` is in its middle.
---@param trans Transform?
---@param t Transform?
function UIUtil.ScrollViewCenterOn(trans, t) end

---Centres once on `t`, after this frame, and then stops centring.
---@param trans Transform?
---@param t Transform?
function UIUtil.ScrollViewCenterOnForStall(trans, t) end

---The object in the middle of the view; nil when none.
---@param trans Transform?
---@return Transform?
function UIUtil.GetScrollViewCenter(trans) end

---Calls the script with the object that has been brought to the middle. The earlier id is not released.
---@param trans Transform?
---@param callback integer
function UIUtil.SetScrollViewOnCenter(trans, callback) end

---Sets how hard the view springs to its middle item.
---@param trans Transform?
---@param strength integer
function UIUtil.SetScrollViewOnCenterStrength(trans, strength) end

---Springs a panel to a local position, with the strength that its spring has.
---@param trans Transform?
---@param pos Vector3
function UIUtil.SetScrollViewPostion(trans, pos) end

---Springs a panel to a local position with a strength.
---@param trans Transform?
---@param pos Vector3
---@param strength number
function UIUtil.SetScrollViewPostionWithStrength(trans, pos, strength) end

---Calls the script with the position at which the panel's spring arrives. The earlier id is not released.
---@param trans Transform?
---@param _callBack integer
function UIUtil.SetScrollViewCallBack(trans, _callBack) end

---Springs a panel to a local position with strength 8, telling nobody when it arrives.
---@param trans Transform?
---@param offset Vector3
function UIUtil.SetRestrictWithinBounds(trans, offset) end

---Sets the value of a scroll bar, as it is.
---@param trans Transform?
---@param value number
function UIUtil.SetScroviewBarValue(trans, value) end

---The value of a scroll bar; 0 on failure.
---@param trans Transform?
---@return number
function UIUtil.GetScroviewBarValue(trans) end

---Calls the script, with the panel, whenever its clip region moves. The earlier id is not released.
---@param trans Transform?
---@param callback integer
function UIUtil.SetPanelOnClipMove(trans, callback) end

---The height of the box around the active widgets below the target, cut to a whole number; 0 on failure.
---@param trans Transform?
---@return integer
function UIUtil.CalculateUIWidgetHight(trans) end

---Sets the picture that the sprite on a scene object shows.
---@param go SceneObject?
---@param name string?
function UIUtil.SetSprite(go, name) end

---Sets the picture that a sprite shows.
---@param trans Transform?
---@param name string?
function UIUtil.SetSpriteTrans(trans, name) end

---Sets the picture of the sprite at a name or path below `parentTrans`.
---@param parentTrans Transform?
---@param child string?
---@param name string?
function UIUtil.SetChildSprite(parentTrans, child, name) end

---Sets the atlas and sprite that stand in for icons whose atlas has not been downloaded yet.
---@param atlasName string?
---@param spriteName string?
function UIUtil.SetDefaultIcon(atlasName, spriteName) end

---Gives a sprite the atlas in the bundle `szName`, once that has loaded.
---@param trans Transform?
---@param szName string?
function UIUtil.SetSpriteAtlas(trans, szName) end

---Gives a sprite an atlas and a picture in it; an atlas of that name that it has already is not loaded again.
---@param trans Transform?
---@param szName string?
---@param spriteName string?
function UIUtil.SetSpriteAtlasAndSprite(trans, szName, spriteName) end

---Sets a sprite's picture and gives it that picture's size in the atlas.
---@param trans Transform?
---@param name string?
function UIUtil.SetSpriteAtlasSizeTrans(trans, name) end

---Sets the width of a sprite.
---@param trans Transform?
---@param width integer
function UIUtil.SetSpriteAtlasWidthTrans(trans, width) end

---Makes a sprite `mum` times `maxSize` wide, cut to a whole number toward zero.
---@param trans Transform?
---@param mum number
---@param maxSize number
function UIUtil.SetSpriteWidthSize(trans, mum, maxSize) end

---Sets the height of a sprite.
---@param trans Transform?
---@param height integer
function UIUtil.SetSpriteHeight(trans, height) end

---The width and height of a widget; zero on failure.
---@param trans Transform?
---@return Vector2
function UIUtil.GetSpriteSize(trans) end

---Gives a sprite the size of its picture, without scale.
---@param trans Transform?
function UIUtil.SetSpritePixelPerfect(trans) end

---As SetSpritePixelPerfect, for the sprite at a name or path below `trans`.
---@param trans Transform?
---@param childName string?
function UIUtil.SetChildSpritePixelPerfect(trans, childName) end

---Sets how much of a sprite is shown, from 0 to 1.
---@param trans Transform?
---@param fillAmount number
function UIUtil.SetSpriteFillAmount(trans, fillAmount) end

---How much of a sprite is shown, from 0 to 1; 0 on failure.
---@param trans Transform?
---@return number
function UIUtil.GetSpriteFillAmount(trans) end

---Fills a sprite from where it stands to `fillNum` in `time` seconds.
---@param trans Transform?
---@param fillNum number
---@param time number
function UIUtil.SetSpriteTweenFillTrans(trans, fillNum, time) end

---Fills a sprite from one amount to another; the delay and duration are stored after the tween has started.
---@param trans Transform?
---@param from number
---@param to number
---@param duration number
---@param delay number
function UIUtil.SetSpriteTweenFillTrans(trans, from, to, duration, delay) end

---@param trans Transform?
---@param r number
---@param g number
---@param b number
---@param a number
function UIUtil.SetSpriteColor(trans, r, g, b, a) end

---Sets the colour of a sprite.
---@param trans Transform?
---@param color Color
function UIUtil.SetSpriteColor(trans, color) end

---Sets the colour of a sprite from 0xRRGGBBAA or 0xRRGGBB.
---@param trans Transform?
---@param hexColor integer
function UIUtil.SetSpriteHexColor(trans, hexColor) end

---Sets the colour of a sprite from "RRGGBB" or "RRGGBBAA".
---@param trans Transform?
---@param hexColor string
function UIUtil.SetSpriteHexColor(trans, hexColor) end

---Sets the colour of the sprite at a name or path below `trans`.
---@param trans Transform?
---@param child string?
---@param hexColor integer
function UIUtil.SetChildSpriteHexColor(trans, child, hexColor) end

---Sets the top and bottom colours of a sprite's gradient from packed numbers.
---@param trans Transform?
---@param topColor integer
---@param bottomColor integer
function UIUtil.SetSptColGradient(trans, topColor, bottomColor) end

---Sets the top and bottom colours of a sprite's gradient from "RRGGBB" texts; whether it is shown stays.
---@param trans Transform?
---@param top string
---@param bottom string
function UIUtil.SetSptColGradient(trans, top, bottom) end

---Shows or hides a sprite, leaving its object active.
---@param trans Transform?
---@param status boolean
function UIUtil.SetSpriteEnabled(trans, status) end

---Greys a sprite out, or gives it its colours back; `isHaveCrossLayerSv` treats it as inside a scroll view.
---@param trans Transform?
---@param status boolean
---@param isHaveCrossLayerSv boolean
function UIUtil.SetSpriteGray(trans, status, isHaveCrossLayerSv) end

---As SetSpriteGray, for the sprite at a name or path below `trans`.
---@param trans Transform?
---@param child string?
---@param status boolean
---@param isHaveCrossLayerSv boolean
function UIUtil.SetChildSpriteGray(trans, child, status, isHaveCrossLayerSv) end

---Greys an icon out, or gives it its colours back.
---@param trans Transform?
---@param status boolean
---@param isCanClick boolean
function UIUtil.SetSpriteGrayAndEnable(trans, status, isCanClick) end

---As SetSpriteGrayAndEnable, for the sprite at a name or path below `trans`.
---@param trans Transform?
---@param child string?
---@param status boolean
---@param isCanClick boolean
function UIUtil.SetChildSpriteGrayAndEnable(trans, child, status, isCanClick) end

---Greys out, or gives back the colours of, every active sprite and texture on and below the target.
---@param trans Transform?
---@param status boolean
function UIUtil.SetChildGray(trans, status) end

---Sorts a table's children by the script's answer for two of them: negative puts the first first.
---@param trans Transform?
---@param callback integer
function UIUtil.SetTableSortDelegate(trans, callback) end

---Sorts a grid's children by the script's answer for two of them: negative puts the first first.
---@param trans Transform?
---@param callback integer
function UIUtil.SetGridSortDelegate(trans, callback) end

---Lays a table out now.
---@param trans Transform?
function UIUtil.SetTableRepositionNow(trans) end

---Lays a table out at its next update.
---@param trans Transform?
function UIUtil.SetTableReposition(trans) end

---Sets a table's columns and padding, and lays it out now.
---@param trans Transform?
---@param columns integer
---@param paddingx number
---@param paddingy number
function UIUtil.SetTableColumnsAndReposition(trans, columns, paddingx, paddingy) end

---Lays a grid out at its next update; the scripts rely on this being the deferred one.
---@param trans Transform?
function UIUtil.SetGridRepositionNow(trans) end

---Lays a grid out now.
---@param trans Transform?
function UIUtil.SetGridReposition(trans) end

---How many items a grid puts on a line; 0 on failure.
---@param trans Transform?
---@return integer
function UIUtil.GetGridColumnLimit(trans) end

---The height of a grid's cells; 0 on failure.
---@param trans Transform?
---@return number
function UIUtil.GetGridCellHeight(trans) end

---The width of a grid's cells; 0 on failure.
---@param trans Transform?
---@return number
function UIUtil.GetGridCellWidth(trans) end

---Sets the width of a grid's cells, to take effect at its next layout.
---@param trans Transform?
---@param width number
function UIUtil.SetGridCellWidth(trans, width) end

---Shows the picture of a bundle, given back when the widget shows another; reports through the step callback.
---@param trans Transform?
---@param resUrl string?
---@param isMakePixelPerfect boolean
---@param callBack integer
function UIUtil.SetTexture(trans, resUrl, isMakePixelPerfect, callBack) end

---As SetTexture, on the texture widget at a name or path below `parentTrans`.
---@param parentTrans Transform?
---@param child string?
---@param name string?
---@param isMakePixelPerfect boolean
function UIUtil.SetChildTexture(parentTrans, child, name, isMakePixelPerfect) end

---Shows the picture of a bundle at its own size.
---@param trans Transform?
---@param resUrl string?
function UIUtil.SetTextureMaterialTex(trans, resUrl) end

---Shows the picture of a bundle, and reports to the callback unless it is 0.
---@param trans Transform?
---@param resUrl string?
---@param isMakePerfect boolean
---@param callback integer
function UIUtil.SetTextureMaterialTex(trans, resUrl, isMakePerfect, callback) end

---Takes a texture widget's picture away, giving back the bundle it came from.
---@param trans Transform?
function UIUtil.ClearTexture(trans) end

---The width and height of a texture widget; zero on failure.
---@param trans Transform?
---@return Vector2
function UIUtil.GetTextureSize(trans) end

---@param trans Transform?
---@param hexColor integer
function UIUtil.SetTextureColor(trans, hexColor) end

---@param trans Transform?
---@param r number
---@param g number
---@param b number
---@param a number
function UIUtil.SetTextureColor(trans, r, g, b, a) end

---Sets the colour of a texture widget.
---@param trans Transform?
---@param color Color
function UIUtil.SetTextureColor(trans, color) end

---@param trans Transform?
---@param hexColor string
function UIUtil.SetTextureColor(trans, hexColor) end

---Sets how much of a texture widget is shown, from 0 to 1.
---@param trans Transform?
---@param fillAmount number
function UIUtil.SetTextureFillAmount(trans, fillAmount) end

---Shows part of the picture: x, y, width and height in fractions of it.
---@param tran Transform?
---@param x number
---@param y number
---@param w number
---@param h number
function UIUtil.SetTexUVRect(tran, x, y, w, h) end

---Gives a scratch card its first picture back and forgets every stroke.
---@param trans Transform?
function UIUtil.BlindPixelInit(trans) end

---How much of a scratch card is left, from 0 to 1; 100 while it is untouched, 0 on failure.
---@param trans Transform?
---@return number
function UIUtil.GetBlindPixelPercent(trans) end

---Scales the target by the ratio of the root's design size to the reference size; each call scales again.
---@param trans Transform?
function UIUtil.SetTextureByScreenSize(trans) end

---Shows a picture from the web; only the last one asked for arrives. `name` is not used.
---@param trans Transform?
---@param url string
---@param name string?
---@param isMakePixelPerfect boolean
function UIUtil.SetWebTexture(trans, url, name, isMakePixelPerfect) end

---Shows a picture from the web, kept in the data folder under `name`, which may hold sub-folders: a picture once kept is never fetched again.
---@param trans Transform?
---@param url string
---@param name string
---@param isMakePixelPerfect boolean
function UIUtil.SetWebTextureCached(trans, url, name, isMakePixelPerfect) end

---Greys a texture widget out, or gives it its colours back; `isHaveCrossLayerSv` treats it as inside a scroll view.
---@param trans Transform?
---@param status boolean
---@param isHaveCrossLayerSv boolean
function UIUtil.SetTextureGray(trans, status, isHaveCrossLayerSv) end

---Cuts a texture widget out by the icon mask, in grey or in colour.
---@param trans Transform?
---@param status boolean
function UIUtil.SetTextureClipAndGray(trans, status) end

---Makes the callback the handler of the end of a position tween; 0 removes it.
---@param trans Transform?
---@param callback integer
function UIUtil.AddPlayPositionTweenFinishEvent(trans, callback) end

---Makes the callback the handler of the end of a scale tween; 0 removes it.
---@param trans Transform?
---@param callback integer
function UIUtil.AddPlayScaleTweenFinishEvent(trans, callback) end

---Makes the callback the handler of the end of an alpha tween; 0 removes it.
---@param trans Transform?
---@param callback integer
function UIUtil.AddPlayAlphaTweenFinishEvent(trans, callback) end

---Makes the callback the handler of the end of a colour tween; 0 removes it.
---@param trans Transform?
---@param callback integer
function UIUtil.AddPlayColorTweenFinishEvent(trans, callback) end

---Makes the callback the handler of the end of a width tween; 0 removes it.
---@param trans Transform?
---@param callback integer
function UIUtil.AddPlayTweenWidthFinishEvent(trans, callback) end

---Makes the callback the handler of the end of a transform tween; 0 removes it.
---@param trans Transform?
---@param callback integer
function UIUtil.AddPlayTweenTransformFinishEvent(trans, callback) end

---Makes the callback the handler of the end of a rotation tween; 0 removes it.
---@param trans Transform?
---@param callback integer
function UIUtil.AddPlayTweenRotationFinishEvent(trans, callback) end

---Makes the callback the handler of the end of a slider tween; 0 removes it.
---@param trans Transform?
---@param callback integer
function UIUtil.AddPlayTweenSliderFinishEvent(trans, callback) end

---Makes the callback the handler of the end of the tweens that a play-tween component plays; 0 removes it.
---@param trans Transform?
---@param callback integer
function UIUtil.AddPlayTweenFinishEvent(trans, callback) end

---Plays every tween on the object from its start, and reports the end of the last of them, in their order, that takes time: not necessarily the one that ends last. An object whose tweens all take none is the script's error.
---@param trans Transform?
---@param callback integer
function UIUtil.PlayAllTweenOnObj(trans, callback) end

---Plays every tween on and below the target from its start.
---@param trans Transform?
function UIUtil.ReStartChildrenTween(trans) end

---Stops every tween on and below the target at its start.
---@param parent Transform
function UIUtil.ResetChildsTween(parent) end

---Stops at their start the tweens of one group on the target itself.
---@param trans Transform?
---@param group integer
function UIUtil.StopTweenByGroup(trans, group) end

---Has a play-tween component play its tweens from their start, forward or backward.
---@param trans Transform?
---@param playDir boolean
function UIUtil.PlayUIPlayTween(trans, playDir) end

---Has a play-tween component play the tweens of one group on another object.
---@param trans Transform?
---@param target Transform?
---@param group integer
---@param playDir boolean
function UIUtil.PlayTransformTween(trans, target, group, playDir) end

---As PlayTransformTween, from the tweens' start.
---@param trans Transform?
---@param target Transform?
---@param group integer
---@param playDir boolean
function UIUtil.PlayTween(trans, target, group, playDir) end

---Tweens a widget's width from one number to another, once or over and over.
---@param trans Transform?
---@param from integer
---@param to integer
---@param isLoop boolean
---@param durationTime number
---@param delay number
function UIUtil.PlayTweenWidth(trans, from, to, isLoop, durationTime, delay) end

---Grows a bar to `toVal` of `maxVal`, by way of full when that is less, and reports the end.
---@param trans Transform
---@param duration number
---@param delay number
---@param toVal integer
---@param maxVal integer
---@param callback integer
function UIUtil.TweenWidthBegin(trans, duration, delay, toVal, maxVal, callback) end

---Moves a slider to `toVal`, by way of full when that is less, and reports the end.
---@param trans Transform
---@param duration number
---@param delay number
---@param toVal number
---@param callback integer
function UIUtil.TweenSliderBegin(trans, duration, delay, toVal, callback) end

---Plays a slider tween from its start, or backward; a negative `from` starts where the slider is.
---@param trans Transform
---@param from number
---@param to number
---@param duration number
---@param delay number
---@param isReverse boolean
function UIUtil.PlaySliderTween(trans, from, to, duration, delay, isReverse) end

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

---Makes nothing of use: every operation is static. Scripts may call it all the same.
---@return UIUtil
function UIUtil.New() end
