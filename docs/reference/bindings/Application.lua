---@meta

---The running program: its platform, its folders and its life cycle. No path ends with a separator.
---@class Application
---@field Platform PlatformKind
---@field IsMobile boolean (read-only)
---@field StreamingPath string The read-only files that came with the package.
---@field DataPath string (read-only) The program's own folder on the device.
---@field PersistentPath string (read-only) Files that last between runs.
---@field TemporaryPath string (read-only) Files that may vanish between runs.
---@field TargetFrameRate integer Frames a second to aim for; 0 or less follows the display.
---@field IsFocused boolean (read-only)
---@field IsPaused boolean (read-only)
Application = {}

---Ends the program after this frame. The first request decides the status.
---@param status? integer
function Application.Quit(status) end
