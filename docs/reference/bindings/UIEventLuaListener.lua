---@meta

---Forwards the event camera's messages for its object to script callbacks, one id for each kind and 0 for none. All but the start, steps and end of a drag need an enabled collider. Writing an id directly releases nothing.
---@class UIEventLuaListener: Component
---@field onSubmit integer Called with the object when Return is pressed while it is selected.
---@field onClick integer Called with the object when it is clicked.
---@field onDoubleClick integer Called with the object when it is clicked twice in quick succession.
---@field onHover integer Called with the object and whether the mouse is over it.
---@field onPress integer Called with the object and whether it is pressed.
---@field onPressSelect integer Called after onPress with the object that is under the finger, and whether this one is pressed.
---@field onSelect integer Called with the object and whether it is selected.
---@field onScroll integer Called with the object and the notches that the wheel turned over it.
---@field onDragStart integer Called with the object when a drag begins on it.
---@field onDrag integer Called with the object and the screen pixels by which its drag moved.
---@field onDragOver integer Called with the object when a drag comes over it.
---@field onDragOut integer Called with the object when a drag leaves it.
---@field onDragEnd integer Called with the object when its drag ends.
---@field onDrop integer Called with the object and the one that was dropped on it.
---@field onKey integer Called with the object and the code of a key pressed while it is selected.
---@field onTooltip integer Called with the object and whether its tooltip should show.
---@field isColliderEnabled boolean Whether the collider that lets events through is enabled; false, and not settable, when there is none.
UIEventLuaListener = {}

---The listener of an object, which is added if it has none; nil for a missing object.
---@param go SceneObject?
---@return UIEventLuaListener?
function UIEventLuaListener.Get(go) end

---As Get for an object, and sets onClick, releasing the id that it replaces.
---@param go SceneObject?
---@param click integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetClick(go, click) end

---As Get for an object, and sets onHover, releasing the id that it replaces.
---@param go SceneObject?
---@param hover integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetHover(go, hover) end

---As Get for a transform, and sets onClick, releasing the id that it replaces.
---@param trans Transform?
---@param click integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetChild(trans, click) end

---As Get for a child, by name or path, and sets onClick, releasing the id that it replaces.
---@param trans Transform?
---@param child string?
---@param click integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetChildClick(trans, child, click) end

---As Get for a transform, and sets onPress, releasing the id that it replaces.
---@param trans Transform?
---@param press integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetPress(trans, press) end

---As Get for a child, by name or path, and sets onPress, releasing the id that it replaces.
---@param trans Transform?
---@param child string?
---@param press integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetChildPress(trans, child, press) end

---As Get for a child, by name or path, and sets onPressSelect, releasing the id that it replaces.
---@param trans Transform?
---@param child string?
---@param pressselect integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetChildPressSelect(trans, child, pressselect) end

---As Get for a transform, and sets onSelect, releasing the id that it replaces.
---@param trans Transform?
---@param select integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetSelect(trans, select) end

---As Get for a transform, and sets onDragStart, releasing the id that it replaces.
---@param trans Transform?
---@param dragstart integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetOnDragStart(trans, dragstart) end

---As Get for a transform, and sets onDragOver, releasing the id that it replaces.
---@param trans Transform?
---@param dragover integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetOnDragOver(trans, dragover) end

---As Get for a child, by name or path, and sets onDragOver, releasing the id that it replaces.
---@param trans Transform?
---@param child string?
---@param dragover integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetChildOnDragOver(trans, child, dragover) end

---As Get for a transform, and sets onDragOut, releasing the id that it replaces.
---@param trans Transform?
---@param dragout integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetOnDragOut(trans, dragout) end

---As Get for a child, by name or path, and sets onDragOut, releasing the id that it replaces.
---@param trans Transform?
---@param child string?
---@param dragout integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetChildOnDragOut(trans, child, dragout) end

---As Get for a transform, and sets onDragEnd, releasing the id that it replaces.
---@param trans Transform?
---@param dragend integer
---@return UIEventLuaListener?
function UIEventLuaListener.GetOnDragEnd(trans, dragend) end
