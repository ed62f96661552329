---@meta

---One logo and its timing.
---@class LogoController.ShwoLogo
---@field CrossDelay number The seconds from the end of the previous logo's fade-in to the start of this one's.
---@field InDuration number The seconds that the logo takes to fade in, and again to fade out.
---@field OutDelay number The seconds that the logo stays.
---@field OutDuration number Stored for scripts only; the fade-out takes InDuration.
---@field Logo SceneObject The object whose widget or panel is faded.
LogoController.ShwoLogo = {}

---@return LogoController.ShwoLogo
function LogoController.ShwoLogo.New() end
