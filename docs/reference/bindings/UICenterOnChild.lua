---@meta

---Makes the scroll view above come to rest with one of this object's children in its middle.
---@class UICenterOnChild: Component
---@field SpringStrength number How quickly the view closes in; see `Strength`.
---@field NextPageThreshold number When above 0, the children are pages: a drag longer than this turns one, however slow or fast it is.
---@field Centered function? Called with the child as soon as it is chosen, before the view has arrived.
---@field CenteredObject SceneObject? (read-only) The child that was last chosen, if any.
UICenterOnChild = {}

---Centres on the child that is nearest to the middle.
function UICenterOnChild:Recenter() end

---Springs the view so that `target` stands in its middle.
---@param target Transform?
function UICenterOnChild:CenterOn(target) end
