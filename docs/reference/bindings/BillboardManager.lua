---@meta

---Keeps the boards that hang over characters' heads in the world facing the game camera, about the same size on the screen at any distance, and fades them in and out by their distance from the hero. The game camera runs the update once it has published its pose.
---@class BillboardManager: Component
BillboardManager = {}

---Turns distance fading on or off; off shows every board at once, fully opaque.
---@param Value boolean
function BillboardManager:SetEnable(Value) end

---@param distance number
function BillboardManager:SetFadeDistance(distance) end

---Hangs a board on a socket; it starts hidden and fades in when it first comes near the hero.
---@param board SceneObject?
---@param socket Transform?
function BillboardManager:AddBillboard(board, socket) end

---@param board SceneObject?
function BillboardManager:RemoveBillboard(board) end

---@param board SceneObject?
---@param enabled boolean
function BillboardManager:SetBillboardEnabled(board, enabled) end
