---@meta

---A piece of state or behaviour on a `SceneObject`. Override the hooks you need: one that is not overridden is never scheduled, and one that throws is logged while the frame goes on.
---@class Component: EngineObject
---@field SceneObject SceneObject (read-only)
---@field Transform Transform (read-only)
---@field Enabled boolean The component's own switch. A disabled component gets no step hooks but still answers calls and messages.
---@field IsRunning boolean (read-only) Whether the component is enabled on an active object: true from its enabled hook until its disabled hook.
Component = {}

---The component of the named type on the same object; nil without one.
---@param type string
---@return Component?
function Component:GetComponent(type) end
