---@meta

---Turns the mouse, touches and keys into messages for the objects whose colliders its camera sees. Of several event cameras the frontmost does the work for all, before any other component's update.
---@class UICamera: Component
---@field onScreenResize Event Raised once in a frame in which the screen has a new size.
---@field onScreenAdapt Event Raised after `onScreenResize`, when the screen has turned or the window has a new size.
---@field RayHitObject SceneObject? (read-only) The object that the last ray cast hit; `FallThrough` if it hit nothing.
---@field CurrentCamera Component? (read-only) The camera of the event being handled, else the one that last saw a hit, else the frontmost.
---@field LastEventPosition Vector2 (read-only) Where on the screen the last pointer event happened, in pixels.
---@field LastHitPoint Vector3 (read-only) The world point at which a ray last hit anything.
---@field IsPointerOverInterface boolean (read-only) Whether the pointer is over something that takes events.
---@field Selected SceneObject? The object that keys go to. A press selects what it lands on.
---@field FallThrough SceneObject? Gets the messages of pointers that are over nothing.
UICamera = {}

---Casts a ray through a screen point, leaving what it hit in `RayHitObject`.
---@param screenPoint Vector2
---@return boolean
function UICamera.CastRay(screenPoint) end
