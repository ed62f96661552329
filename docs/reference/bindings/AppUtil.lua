---@meta

---The scripts' view of the application and its platform.
---@class AppUtil
---@field levelCount integer (read-only) How many scenes the game lists.
---@field loadedLevel integer (read-only) The index of the active scene; -1 when it is not listed.
---@field loadedLevelName string (read-only) The name of the active scene.
---@field UseStreaming boolean
---@field UseBattleTest boolean
---@field CloseGuide boolean
---@field CloseNtm boolean
---@field CloseUpdate boolean
---@field NewServer boolean
---@field NetAvailable boolean (read-only) Whether any network is connected.
---@field IsWifi boolean (read-only) Whether a wired or wireless local network is connected.
---@field platform integer (read-only) The platform number: 2 desktop, 8 iPhone, 11 Android.
---@field isApplePlatform boolean (read-only) Whether the platform is iPhone.
---@field isMobilePlatform boolean (read-only) Whether the platform is a phone.
---@field iOSDeviceGeneration integer (read-only) Always 0.
---@field isNoSDK boolean (read-only) Whether requests to the host and the channel are switched off.
---@field isEditor boolean (read-only) Always false: there is no editor.
---@field isPlayer boolean (read-only) Despite its name, the same as isEditor.
---@field isPlaying boolean (read-only) Always true.
---@field persistentDataPath string (read-only) The folder of files that last between runs.
---@field dataPath string (read-only) The program's own folder.
---@field streamingAssetsPath string (read-only) The folder of read-only files that came with the package.
---@field temporaryCachePath string (read-only) The folder of files that may vanish between runs.
---@field runInBackground boolean Whether frames go on while the window lacks the focus.
---@field targetFrameRate integer Frames a second to aim for; 0 or less follows the display.
AppUtil = {}

---Replaces the open scenes with the one of this index.
---@param index integer
function AppUtil.LoadLevelById(index) end

---Replaces the open scenes with the one of this name; nothing for an empty name.
---@param name string?
function AppUtil.LoadLevel(name) end

---Despite its name, replaces the open scenes.
---@param index integer
function AppUtil.LoadLevelAdditiveById(index) end

---Despite its name, replaces the open scenes.
---@param name string
function AppUtil.LoadLevelAdditive(name) end

---Despite its name, begins to replace the open scenes; nil when there is no such scene.
---@param index integer
---@return Operation?
function AppUtil.LoadLevelAdditiveAsyncById(index) end

---Begins to add a scene to the open ones; nil when there is no such scene.
---@param name string
---@return Operation?
function AppUtil.LoadLevelAdditiveAsync(name) end

---Begins to replace the open scenes; nil when there is no such scene.
---@param index integer
---@return Operation?
function AppUtil.LoadLevelAsyncById(index) end

---Begins to replace the open scenes; nil when there is no such scene.
---@param name string
---@return Operation?
function AppUtil.LoadLevelAsync(name) end

---Begins to close an open scene; nothing for an empty name.
---@param name string?
function AppUtil.UnLoadLevelAsyn(name) end

---1 when the scene of this index can be loaded now, else 0.
---@param index integer
---@return number
function AppUtil.GetStreamProgressForLevelById(index) end

---1 when the scene of this name can be loaded now, else 0.
---@param name string?
---@return number
function AppUtil.GetStreamProgressForLevel(name) end

---The engine's version.
---@return string
function AppUtil.engineVersion() end

---The package's content folder as this platform writes it, with its closing "/".
---@return string
function AppUtil.AppContentPath() end

---How the device is connected: 0 not at all, 1 by a carrier's data service, 2 by a local network.
---@return integer
function AppUtil.internetReachability() end

---Opens an address such as "https://..." with the platform; anything that is not one logs an error.
---@param url string
function AppUtil.OpenURL(url) end

---Ends the program after this frame.
function AppUtil.Quit() end

---Sets the graphic level, 1 to 3, without storing it.
---@param lv integer
function AppUtil.SetGLv(lv) end

---Pings an array of { param1 = id, param2 = address } and calls back with the fastest id, or 0 when none answers.
---@param ips table
---@param cb integer
function AppUtil.PingMin(ips, cb) end

---Does nothing.
---@param id integer
---@param active boolean
function AppUtil.EnableSharePlatform(id, active) end

---Does nothing.
function AppUtil.ApplySharePlatform() end

---Has a function hear each log line as (message, stack, level) until the scripts restart: 0 information, 1 warning, 2 error.
---@param callback function
function AppUtil.RegisterLogCallback(callback) end

---Puts a text on the clipboard; on Android only, and not the empty text.
---@param content string?
function AppUtil.CopyToClipboard(content) end

---The program's command line as an array.
---@return string[]
function AppUtil.GetCommandLine() end
