---@meta

---A named node of the scene graph: a `Transform` and the components that give it meaning.
---@class SceneObject: EngineObject
---@field Transform Transform (read-only)
---@field Tag string
---@field Layer integer One of the 32 `Layers`, which cameras, lights and rays select by mask. A number outside them, such as the -1 of a layer name that the game does not define, is reported and changes nothing.
---@field ActiveSelf boolean (read-only) The object's own switch.
---@field ActiveInHierarchy boolean (read-only) Whether the object is in a scene, and it and all its ancestors are switched on.
---@field Scene LoadedScene? (read-only) The scene that holds the object; null while it is dormant.
---@field Components Component[] (read-only) The components in the order they were added, the transform first.
SceneObject = {}

---Adds a component of the named type; an unknown type is an error.
---@param type string
---@return Component
function SceneObject:AddComponent(type) end

---The first component of the named type on this object or above it; nil without one.
---@param type string
---@return Component?
function SceneObject:GetComponentInParent(type) end

---The first component of the named type on this object or below it; nil without one.
---@param type string
---@param includeInactive? boolean
---@return Component?
function SceneObject:GetComponentInChildren(type, includeInactive) end

---Every component of the named type on this object and below it.
---@param type string
---@param includeInactive? boolean
---@return Component[]
function SceneObject:GetComponentsInChildren(type, includeInactive) end

---Creates an active, empty object at the root of the active scene.
---@param name? string
---@return SceneObject
function SceneObject.New(name) end

---Creates an active, empty object at the origin of `parent`, on its layer.
---@param name string
---@param parent Transform
---@return SceneObject
function SceneObject.New(name, parent) end

---Switches the object on or off. The hooks of everything affected run before this returns.
---@param active boolean
function SceneObject:SetActive(active) end

---Puts the object and all its descendants on one layer.
---@param layer integer
function SceneObject:SetLayerOfTree(layer) end

---Keeps the tree that this object is in when other scenes are loaded.
function SceneObject:SurviveSceneLoads() end

---As `Clone`, at a world pose that is in place for the first hook.
---@param position Vector3
---@param rotation Quaternion
---@param parent? Transform?
---@return SceneObject
function SceneObject:Clone(position, rotation, parent) end

---Copies the object and its descendants with their authored members, and puts the copy under `parent` or in the active scene, with the same local pose. References within the tree point into the copy. Its hooks run before this returns.
---@param parent? Transform?
---@return SceneObject
function SceneObject:Clone(parent) end

---The first component whose type, or one of whose base types, has this name.
---@param typeName string
---@return Component?
function SceneObject:GetComponent(typeName) end

---Calls the method of this name on each component that has one, enabled or not. An inactive object hears nothing.
---@param methodName string
---@param argument? any?
---@return boolean
function SceneObject:SendMessage(methodName, argument) end

---As `SendMessage`, to this object and its active descendants.
---@param methodName string
---@param argument? any?
---@return boolean
function SceneObject:BroadcastMessage(methodName, argument) end
