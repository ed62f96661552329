---@meta

---A named store of scene objects that are handed out and put back instead of being made and destroyed. It holds a `TemplatePool` for each template, found by the template's name. Unused instances wait under the pool's group: its own object, or a hidden child once `SetSGroup` has named one.
---@class Pool: Component
---@field PoolName string The name that `PoolRegistry` finds the pool by; the object's name when left empty.
---@field sgroup string (read-only) The name of the hidden group object, or empty.
---@field Group Transform (read-only) Where unused instances wait, and where instances spawned without a parent go.
Pool = {}

---Names a hidden group object under the pool, which from now on holds the unused instances.
---@param v string
function Pool:SetSGroup(v) end

---Whether a template of this name is in the pool.
---@param name string?
---@return boolean
function Pool:HasTemplate(name) end

---@param name string?
---@return Transform?
function Pool:GetTemplate(name) end

---@param instance Transform?
---@return boolean
function Pool:IsSpawned(instance) end

---Puts back every instance that is out, except those of template pools that leave that to their users and those of the named templates.
---@param names string?
function Pool:DespawnAllByIgnore(names) end

---@param names userdata
function Pool:DestroyAllByIgnore(names) end

---Destroys every template pool, with its template and instances, but those of the named templates.
---@param names string?
function Pool:DestroyAllByIgnore(names) end
