---@meta

---The framework's constants, and values that the scripts keep here.
---@class AppConst
---@field DebugMode boolean (read-only)
---@field ExampleMode boolean (read-only)
---@field UpdateMode boolean (read-only)
---@field LuaByteMode boolean (read-only)
---@field LuaBundleMode boolean (read-only)
---@field TimerInterval integer (read-only)
---@field GameFrameRate integer (read-only)
---@field AppName string (read-only)
---@field LuaTempDir string (read-only)
---@field AppPrefix string (read-only)
---@field WebUrl string (read-only)
---@field LuaABPath string (read-only)
---@field MiniPkg integer (read-only)
---@field UserId string
---@field SocketPort integer
---@field SocketAddress string
---@field LuaProName string
---@field VeskAppId string
---@field VeskAppVersion string
---@field VeskAppPlatform string
---@field VeskAppChannel string
---@field VeskAppDeviceId string
---@field VeskAppDeviceId1 string
---@field VeskAppDeviceId2 string
---@field VeskAppIp string
---@field VeskAppAccountId string
AppConst = {}

---The nine statistics fields of the publisher, joined by "_".
---@return string
function AppConst.BuildVeskData() end
