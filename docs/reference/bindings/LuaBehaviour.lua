---@meta

---A component whose life is the scripts': each moment of it calls the script function set for it. A function set after its moment has passed is not called for it, and the component never lets go of the functions.
---@class LuaBehaviour: Component
---@field luaObject table? A script table kept for the scripts; the component does not read it.
---@field luaAwake function? Called with the object when the component is created.
---@field luaStart function? Called when the component is first enabled, before its first frame.
---@field luaOnEnable function?
---@field luaOnDisable function?
---@field luaOnDestroy function?
LuaBehaviour = {}
