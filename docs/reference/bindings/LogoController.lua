---@meta

---Plays the logos at start-up: each fades in, and fades out again while the next is on its way.
---@class LogoController: Component
---@field _logos LogoController.ShwoLogo[] The logos in the order they are shown. Each should begin transparent.
---@field OnFinishedCallbak function? Called when the last logo has faded out.
LogoController = {}

---Starts the sequence from its first logo; without logos it ends at once.
function LogoController:Initialize() end

---Fades the present logo out and brings on the next, if there is one.
function LogoController:OnFinishedIn() end

---Calls OnFinishedCallbak.
function LogoController:OnComplete() end

---Makes the sequence stay on its last logo and never finish.
function LogoController:NetWorkDisable() end
