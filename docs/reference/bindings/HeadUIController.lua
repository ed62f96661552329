---@meta

---A head interface in screen space: it follows a point above an avatar's head, hides beyond a distance from the game camera, and draws nearer avatars' names and bars over farther ones. It recomputes only when the avatar or the camera moved or turned.
---@class HeadUIController: Component
---@field ShowAvatarHpDistance integer Camera distance beyond which the head interface is hidden.
HeadUIController = {}

---@param avatar Transform?
---@param pivertTrans Transform?
---@param uiRootTrans Transform?
function HeadUIController:Init(avatar, pivertTrans, uiRootTrans) end

---Places the head interface and sets its depths for health `hp`; 0 or less leaves it as it was.
---@param hp number
function HeadUIController:UpdateHeadUIDepth(hp) end
