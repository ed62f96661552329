---@meta

---Lists by name the widgets and values that a window's script needs, so that it does not have to search for them.
---@class ComponentBinder: Component
---@field [integer] BinderInfo? (read-only) The entry at an index from 0; an index outside the list is an error.
ComponentBinder = {}

---Writes every entry into the "bindingInfos" table of UIManager.GetWindow(flag); an unknown window is an error.
function ComponentBinder:StartBinding() end

---The last entry of this name; nil, with an error line, when there is none.
---@param name string
---@return BinderInfo?
function ComponentBinder:GetBinderInfoByName(name) end

---The transform of the entry at an index from 0; nil, with an error line, when it has none.
---@param index integer
---@return Transform?
function ComponentBinder:GetTransformByIndex(index) end

---The transform of the last entry of this name; nil, with an error line, when it has none.
---@param name string
---@return Transform?
function ComponentBinder:GetTransformByName(name) end
