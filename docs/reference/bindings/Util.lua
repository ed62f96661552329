---@meta

---The general facade for scripts. Each subsystem adds its own family of operations.
---@class Util
---@field DataPath string (read-only) The scripts' own data folder, with its closing "/".
---@field isX86_X64 boolean (read-only) Whether this is a 64-bit process.
---@field TargetVersion integer (read-only) Which servers to use: 0 QA, 1 real, 2 local, 3 test.
---@field OrluParam string (read-only) The publisher's statistics text.
---@field curPlayerTran Transform? The hero whose assist tip is shown; kept until the next `SetCurAssitTran`.
---@field assitTran Transform? Where the assist tip's bubble is shown.
---@field assitTip string?
---@field assitIdx integer The script told when the assist tip is shown; 0 for none.
Util = {}

---The package's content folder as this platform writes it, with its closing "/".
---@return string
function Util.AppContentPath() end

---Whether the package's bundle folder or the web cache holds a file of exactly this name.
---@param resName string
---@return boolean
function Util.IsLoaclResExit(resName) end

---Whether a file exists.
---@param filePath string?
---@return boolean
function Util.IsFileExits(filePath) end

---Major, minor, patch and group; the group is the patch unless the stored "BuildVersion" records this patch. Unknown: 0, 9, -1, -1.
function Util.GetVersionCode(...) end

---Keeps the body of a finished request as the downloaded version list; nothing without one.
---@param request WebFetch?
function Util.SaveAssetVersion(request) end

---Sets the manifest of bundle dependencies; anything but a manifest removes it.
---@param obj EngineObject?
function Util.SetMainFile(obj) end

---True when there is NO manifest.
---@return boolean
function Util.GetMainFileState() end

---Sets the callback id that hears of a bundle that failed to open; 0 for none.
---@param index integer
function Util.SetNoResTipCallBack(index) end

---Calls the callback for a missing bundle, if there is one.
function Util.ShowNoResTip() end

---The template of this name in a bundle, or nil.
---@param bundle Bundle
---@param name string
---@return SceneObject?
function Util.LoadAsset(bundle, name) end

---The built-in template at this path, or nil.
---@param name string?
---@return SceneObject?
function Util.LoadPrefab(name) end

---Starts or stops the object's audio source; nothing without one.
---@param audio Transform?
---@param state boolean
function Util.SetAudioClipSoundState(audio, state) end

---Plays a loaded or built-in clip on the object's audio source at a volume of 0..100, unless it is playing there already.
---@param audio Transform?
---@param musicName string?
---@param volume number
function Util.PlayerActionSound(audio, musicName, volume) end

---Stops the object's audio source if musicName contains the name of the clip that it is playing.
---@param audio Transform?
---@param musicName string?
function Util.StopPlayerActionSound(audio, musicName) end

---Adds a listener, so that placed sounds are heard from this object.
---@param player SceneObject?
function Util.AddAudioListener(player) end

---Enables or disables the object's listener; nothing without one.
---@param audiolis Transform?
---@param bState boolean
function Util.SetAudioListenerEnable(audiolis, bState) end

---Sets the loudness of all sound, 0..1.
---@param volume number
function Util.SetAudioListenerVolume(volume) end

---Chooses the graphic level, grading the device the first time by "any.low.high" score thresholds, then calls back.
---@param perfScore string?
---@param luaFunction integer
function Util.TestPerformance(perfScore, luaFunction) end

---Switches smooth edges on or off.
---@param enable boolean
function Util.EnableAntiAliasing(enable) end

---Switches shadows on or off.
---@param enable boolean
function Util.EnableShadow(enable) end

---Switches between textures of half and of full size.
---@param enable boolean
function Util.EnableHalfSizeTexture(enable) end

---The game's id with its publisher, or -1.
---@return integer
function Util.GetGId() end

---The channel's id, or -1 until it is initialised.
---@return integer
function Util.GetPId() end

---Calls a function whenever the object is clicked.
---@param go SceneObject
---@param luafunc function
function Util.AddClick(go, luafunc) end

---Wraps a function as a callback for the framework; it does nothing once the scripts have restarted.
---@param func function
---@return function
function Util.Action(func) end

---Calls back after so many seconds of game time; nothing for id 0.
---@param delay number
---@param callBack integer
function Util.TimeCallBack(delay, callBack) end

---Collects garbage and unloads the assets that nothing refers to.
function Util.ClearMemory() end

---Ends the program after this frame.
function Util.ExitGame() end

---Writes a line of information to the log.
---@param str string?
function Util.Log(str) end

---Writes a warning to the log.
---@param str string?
function Util.LogWarning(str) end

---Writes an error to the log.
---@param str any?
function Util.LogError(str) end

---Creates a folder and its parents.
---@param path string
function Util.CreateDirectory(path) end

---Writes a whole file, creating its folder; the name must hold a "/".
---@param filename string
---@param data ByteArray|string
function Util.CreateFile(filename, data) end

---The MD5 of a file, as 32 lower-case hexadecimal digits; an unreadable file is an error.
---@param file string
---@return string
function Util.md5file(file) end

---Appends a line to this run's CSV file of that name in the data path's "Statistics" folder, which must exist.
---@param flieName string
---@param logTips string
function Util.PrintMilliseconds(flieName, logTips) end

---Appends a line to a file in the "Statistics" folder under a path; the folder must exist.
---@param path string
---@param fileName string
---@param logTips string
function Util.addFile(path, fileName, logTips) end

---The child of this name or path, or nil.
---@param go Transform?
---@param subnode string
---@return SceneObject?
function Util.Child(go, subnode) end

---The child of this name or path, or nil.
---@param go SceneObject?
---@param subnode string
---@return SceneObject?
function Util.Child(go, subnode) end

---The sibling of this name or path, or nil.
---@param go Transform?
---@param subnode string
---@return SceneObject?
function Util.Peer(go, subnode) end

---The sibling of this name or path, or nil.
---@param go SceneObject?
---@param subnode string
---@return SceneObject?
function Util.Peer(go, subnode) end

---Destroys every child at the end of this frame.
---@param go Transform?
function Util.ClearChild(go) end

---Enables or disables every renderer on and below a transform, inactive ones included.
---@param trans Transform?
---@param state boolean
function Util.ActiveChildrenRenders(trans, state) end

---Adds a component by its class name, which is unique whatever the assembly; nil when there is no such class.
---@param go SceneObject
---@param assembly string?
---@param classname string
---@return Component?
function Util.AddComponent(go, assembly, classname) end

---The data with a bit set; a bit outside 0..31 changes nothing.
---@param Data integer
---@param Bit integer
---@return integer
function Util.BitSet(Data, Bit) end

---The data with a bit cleared; a bit outside 0..31 changes nothing.
---@param Data integer
---@param Bit integer
---@return integer
function Util.BitClear(Data, Bit) end

---Whether a bit is set; false for a bit outside 0..31.
---@param Data integer
---@param Bit integer
---@return boolean
function Util.BitCheck(Data, Bit) end

---A number or numeric text as a 32-bit integer, halves rounded to even; anything else is an error.
---@param o any
---@return integer
function Util.Int(o) end

---A number or numeric text as a 64-bit integer, halves rounded to even; anything else is an error.
---@param o any
---@return integer
function Util.Long(o) end

---A number or numeric text rounded to two decimal places, halves to even; anything else is an error.
---@param o any
---@return number
function Util.Float(o) end

---What follows the last "_", or the whole text when it has none.
---@param uid string
---@return string
function Util.Uid(uid) end

---Where a text last occurs in another, in UTF-16 units from 0; -1 when it does not.
---@param str string
---@param s string
---@return integer
function Util.LastIndexOf(str, s) end

---The length of a text in UTF-16 units.
---@param str string
---@return integer
function Util.GetStrLengh(str) end

---A piece of a text, in UTF-16 units from 0; a range outside it is an error.
---@param str string
---@param start integer
---@param lengh integer
---@return string
function Util.GetStrByIndex(str, start, lengh) end

---A random number: for two whole limits an integer from min up to but not including max, else a float between them.
---@param min number
---@param max number
---@return number
function Util.Random(min, max) end

---The milliseconds since 1970 began in UTC.
---@return integer
function Util.GetTime() end

---The last seven digits of a millisecond clock, for timing: it wraps about every 2.8 hours.
---@return integer
function Util.GetMilliseconds() end

---The MD5 of a text's UTF-8 bytes, as 32 lower-case hexadecimal digits.
---@param source string
---@return string
function Util.md5(source) end

---Sets the callback that receives the channel's replies as JSON text.
---@param idx integer
function Util.SetSdkCallBack(idx) end

---Sends a request by id: 14 log in, 16 pay, 18 log out, 19 exit, 21 to 23 role reports, 25 configuration.
---@param code integer
---@param param string?
function Util.ReqSdkAppoint(code, param) end

---Shows the channel's exit dialog; on Android only.
function Util.ClickExitGame() end

---Hands a text to the phone maker's push service; on phones only.
---@param msg string
function Util.VendorPush(msg) end

---How to reach a host: an address, "&&", then "ipv4" or "ipv6".
---@param Host string
---@return string
function Util.GetIPv6(Host) end

---Takes a server's address and gives the one to use and its family, IPv4 (2) or IPv6 (23); unchanged and IPv4 on failure.
function Util.GetIPAndAddressFamily(...) end

---The Lua host.
---@return LuaClient?
function Util.GetLuaManager() end

---Restarts the scripts at the end of this frame; with true, the package and its version list are read again too.
---@param bLoadVersion boolean
function Util.LuaReStart(bLoadVersion) end

---Binds the script functions that the framework calls, such as those of Battle; call it once they are defined.
function Util.InitGameCallback() end

---Calls module.func with the arguments and returns its results as an array; nil when there is no such function.
---@param module string
---@param func string
---@param ... any?
---@return any[]?
function Util.CallMethod(module, func, ...) end

---Shows a speech bubble of `obj` over `trans`, holding still for `stayDuration` s.
---@param trans Transform?
---@param obj any?
---@param stayDuration number
function Util.AddBubble(trans, obj, stayDuration) end

---Keeps the hero, the place and the text of the assist tip, and the script to tell when it is shown.
---@param player Transform?
---@param tran Transform?
---@param assitTip string?
---@param callBack integer
function Util.SetCurAssitTran(player, tran, assitTip, callBack) end

---Shows the assist tip for `time` s, shows the hero and tells the script.
---@param time number
function Util.SetCurAssitBubble(time) end

---Queues a reward notice of `obj` on `trans`, shown from `celltempObj` under `hudTrans`.
---@param trans Transform?
---@param obj any?
---@param stayDuration number
---@param key string?
---@param celltempObj SceneObject?
---@param hudTrans Transform?
function Util.AddRewardHUD(trans, obj, stayDuration, key, celltempObj, hudTrans) end

---Draws the tactical line of `go` between two points, shown or hidden.
---@param go SceneObject?
---@param start Vector3
---@param end_ Vector3
---@param isOpen boolean
function Util.SetTacticalLine(go, start, end_, isOpen) end

---Has the tactical line of `go` follow two objects, shown or hidden.
---@param go SceneObject?
---@param start SceneObject?
---@param end_ SceneObject?
---@param isOpen boolean
function Util.SetTacticalLine(go, start, end_, isOpen) end

---Plays the video file `url` of the asset folders on the object, into the texture widget on its parent or below it.
---@param transform Transform?
---@param url string?
---@param isLooping boolean
function Util.PlayVideo(transform, url, isLooping) end

---Stops the object's video.
---@param transform Transform?
function Util.StopVideo(transform) end
