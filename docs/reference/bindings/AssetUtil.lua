---@meta

---The scripts' way to bundles, their assets and updates. Every load counts a reference that a release must give back, and completes even if the bundle fails to open. A callback id of 0 or less asks for no report.
---@class AssetUtil
---@field SaveRootPath string (read-only) The "file:///" address of the web cache's folder, with its closing "/".
AssetUtil = {}

---The main asset of a loaded bundle, or else the built-in asset at that path, or nil. A template is its root object.
---@param fillName string?
---@return EngineObject?
function AssetUtil.ResourceLoad(fillName) end

---As ResourceLoad, for a text; a main asset of another kind is an error.
---@param fillName string?
---@return TextAsset?
function AssetUtil.ResourceLoadText(fillName) end

---As ResourceLoad, for an image; a main asset of another kind is an error.
---@param fillName string?
---@return Asset?
function AssetUtil.ResourceLoadTex(fillName) end

---As ResourceLoad, for a material; a main asset of another kind is an error.
---@param fillName string?
---@return Asset?
function AssetUtil.ResourceLoadMat(fillName) end

---As ResourceLoad, for the mesh renderer on a template's root; a main asset of another kind is an error.
---@param fillName string?
---@return MeshRenderer?
function AssetUtil.ResourceLoadMesh(fillName) end

---As ResourceLoad, for a sound; a main asset of another kind is an error.
---@param fillName string?
---@return AudioClip?
function AssetUtil.ResourceLoadAudioClip(fillName) end

---The built-in template at this path, or nil.
---@param fillName string?
---@return SceneObject?
function AssetUtil.ResourcesLoad(fillName) end

---The shader of this name, or nil.
---@param name string?
---@return Asset?
function AssetUtil.GetShader(name) end

---The asset of this name in a bundle, or nil.
---@param ab Bundle
---@param name string
---@return EngineObject?
function AssetUtil.LoadAsset(ab, name) end

---As LoadAsset, with only the part of the name after its last "/".
---@param ab Bundle
---@param name string
---@return EngineObject?
function AssetUtil.LoadAssetUrl(ab, name) end

---The text of this name in a bundle, or nil.
---@param ab Bundle
---@param name string
---@return TextAsset?
function AssetUtil.LoadTextAsset(ab, name) end

---The image of this name in a bundle, or nil.
---@param ab Bundle
---@param name string
---@return Asset?
function AssetUtil.LoadTextureAsset(ab, name) end

---The material of this name in a bundle, or nil.
---@param ab Bundle
---@param name string
---@return Asset?
function AssetUtil.LoadMatAsset(ab, name) end

---The mesh renderer on the root of the template of this name in a bundle, or nil.
---@param ab Bundle
---@param name string
---@return MeshRenderer?
function AssetUtil.LoadMeshAsset(ab, name) end

---Has no effect in a running game.
---@param name string?
---@param filePath string?
---@param luaData any?
function AssetUtil.FindAssets(name, filePath, luaData) end

---Always "" in a running game.
---@param guid string?
---@return string
function AssetUtil.GUIDToAssetPath(guid) end

---Always nil in a running game.
---@param path string?
---@return EngineObject?
function AssetUtil.LoadMainAssetAtPath(path) end

---Compares the device with patch newPatch, up to a group (-1: all). Reports (2, 1) for nothing to do, (7, KiB) for a prepared download, and 3, 5 or -1 for a failure.
---@param url string
---@param newPatch integer
---@param callback integer
---@param resVersion integer
function AssetUtil.CheckAndStartUpdate(url, newPatch, callback, resVersion) end

---Starts the prepared download up to a group (-1: all), or keeps it paused; reports 1 for each file, then 2, or 8 at the limit. Returns the KiB to fetch.
---@param callback integer
---@param resVersion integer
---@param bPause boolean
---@return integer
function AssetUtil.StartUpdate(callback, resVersion, bPause) end

---The KiB to fetch for the groups up to the limit.
---@return integer
function AssetUtil.GetTotalDownloadSize() end

---The KiB received since the download was started or reset.
---@return integer
function AssetUtil.GetDownloadedSize() end

---The last failure: 0 none, 1 aborted, 3 no space, 5 a file failed, 6 no network.
---@return integer
function AssetUtil.GetErrorCode() end

---Whether a script pack was downloaded since the download was prepared.
---@return boolean
function AssetUtil.IsLuaChanged() end

---Goes on with a download that has stopped.
function AssetUtil.RetryUpdate() end

---Pauses the download after the present file, or resumes it.
---@param bValue boolean
function AssetUtil.PauseDownloadByManual(bValue) end

---Stops the download and drops its queue.
function AssetUtil.AbortDownload() end

---Clears the download's progress, its flags and its callback id.
function AssetUtil.ResetDownload() end

---Empties the download queue.
function AssetUtil.ClearAssets2Download() end

---Queues a bundle for StartDownload; false when it is not registered or not in group 1.
---@param name string?
---@return boolean
function AssetUtil.PushAsset2Download(name) end

---Downloads the queued bundles from a server at once, reporting to callback id 0.
---@param downPath string
function AssetUtil.StartDownload(downPath) end

---Downloads one bundle from the server of the last prepared download. Reports (1, 0), 3 or 5 for a failure, or -1 without such a bundle or server.
---@param resName string?
---@param callback integer
function AssetUtil.DownloadAB(resName, callback) end

---Whether a bundle's version is above 0; an unregistered name is an error.
---@param resName string
---@return boolean
function AssetUtil.NeedDownloadAB(resName) end

---Sets a bundle's version, size in bytes and group, registering it if it is new.
---@param name string
---@param version integer
---@param size integer
---@param pkg integer
function AssetUtil.UpdateAssetVerion(name, version, size, pkg) end

---Says up to which group the package carries its bundles (-1: all); a check fetches the later ones.
---@param resVersion integer
function AssetUtil.SetInnerResVersion(resVersion) end

---Sets the version list for the next check to use if none has been downloaded.
---@param data AssetsXml?
function AssetUtil.SetAssetData(data) end

---Whether a bundle, and if asked its dependencies, should be on the device.
---@param resName string?
---@param bRecursive boolean
---@return boolean
function AssetUtil.IsAssetExist(resName, bRecursive) end

---Whether a bundle, and if asked its dependencies, is registered and not queued for download.
---@param resName string?
---@param bRecursive boolean
---@return boolean
function AssetUtil.IsAssetUpToDate(resName, bRecursive) end

---The folder of the downloaded bundles, with its closing "/".
---@return string
function AssetUtil.AssetPersistentPath() end

---Has no effect.
function AssetUtil.UpdateVersion() end

---Whether every bundle is on the device: the package says so, or a finished update left its mark under this key.
---@param key string
---@return boolean
function AssetUtil.IsFullPackage(key) end

---Stores the mark that every bundle is on the device.
function AssetUtil.SetFullPackage() end

---The patch server's address for this network type and platform, from the built-in "serverurl"; "" without one.
---@return string
function AssetUtil.GetURL() end

---Has no effect: each check is given its address.
---@param url string?
function AssetUtil.SetURL(url) end

---Has no effect: each check is given its group limit.
---@param resVesion integer
function AssetUtil.SetResVersion(resVesion) end

---Forgets the downloaded version list and the download record, and aborts the download. Downloaded bundles stay.
function AssetUtil.ClearAllPatches() end

---The "file:///" address of a file in the web cache.
---@param _name string?
---@return string
function AssetUtil.GetCacheDir(_name) end

---The "file://" address of a file in the "cache" folder of the package's streaming files.
---@param name string?
---@return string
function AssetUtil.GetSDCardPath(name) end

---Writes a file into the web cache; a failure is logged.
---@param bytes ByteArray|string
---@param name string
function AssetUtil.SaveAsset(bytes, name) end

---Deletes the web cache.
function AssetUtil.ClearAllWebCache() end

---Reports the image that is cached under a name, fetching and caching it first if need be; a failure never reports.
---@param url string
---@param name string
---@param callable integer
function AssetUtil.LoadWebTexture(url, name, callable) end

---Reports 1 to Count, one each frame, starting with the next.
---@param Count integer
---@param callback integer
function AssetUtil.Step(Count, callback) end

---Reports 1 to Count, each after tm seconds of game time.
---@param Count integer
---@param tm number
---@param callback integer
function AssetUtil.StepTime(Count, tm, callback) end

---Reports once, after tm seconds of game time.
---@param tm number
---@param callback integer
function AssetUtil.WaitTime(tm, callback) end

---Reports once, at the end of this frame.
---@param callback integer
function AssetUtil.EndFrame(callback) end

---Loads the manifest, without which no bundle has dependencies.
function AssetUtil.LoadManifest() end

---Loads a bundle and reports; with unload above 0, gives it back right after the report.
---@param resName string?
---@param callback integer
---@param unload integer
function AssetUtil.LoadAssetBundle(resName, callback, unload) end

---As LoadAssetBundle, but gives the bundle back a frame after the report.
---@param resName string?
---@param callback integer
---@param unload integer
function AssetUtil.LoadAssetBundleN(resName, callback, unload) end

---Loads bundles, and after each reports how many are done.
---@param szRes table
---@param callback integer
function AssetUtil.LoadAssetList(szRes, callback) end

---Loads bundles, and calls the function with their number after the last; never for an empty list.
---@param szRes table
---@param onFinished function?
function AssetUtil.LoadAssetArray(szRes, onFinished) end

---Opens bundles, without their dependencies, and reports before returning; never for an empty list.
---@param szRes table
---@param callback integer
function AssetUtil.LoadAssetArrayDirectly(szRes, callback) end

---Loads bundles for good, so that no release closes them, and after each calls the function with how many are done.
---@param szRes table
---@param onFinished function?
function AssetUtil.LoadPreloadRes(szRes, onFinished) end

---Loads a cutscene's bundle and the bundles that the cutscene lists, and reports.
---@param resName string?
---@param callback integer
function AssetUtil.LoadCutBundle(resName, callback) end

---As LoadCutBundle for several, and after each reports how many are done.
---@param szRes table
---@param callback integer
function AssetUtil.LoadCutBundles(szRes, callback) end

---Loads script packs by their exact names, so that they can be required from, and calls the function after the last.
---@param tb table
---@param callback function?
function AssetUtil.LoadLuaBundleList(tb, callback) end

---Gives a bundle and its dependencies back; the flag destroys the assets of those that close.
---@param szRes string?
---@param unloadAllLoadedObjects boolean
function AssetUtil.UnloadResource(szRes, unloadAllLoadedObjects) end

---Gives an interface bundle back in two calls: with false its other dependencies, with true itself and those named "ui_".
---@param res string?
---@param unloadAllLoadedObjects boolean
function AssetUtil.UnloadUIResource(res, unloadAllLoadedObjects) end

---Closes every bundle, the script packs too. Assets that were taken stay.
function AssetUtil.UnloadAllResource() end

---Closes every bundle but the script packs, the preloads and what those need. Assets that were taken stay.
function AssetUtil.ClearAllAB() end

---Has no effect: preloads are not watched for updates.
---@param name string?
function AssetUtil.CheckPreloadRes(name) end

---Always false: preloads are not watched for updates.
---@return boolean
function AssetUtil.IsUpdatePreloadRes() end

---Has no effect: preloads are not watched for updates.
function AssetUtil.UnloadPreloadRes() end

---The direct and indirect dependencies of a bundle; nil without a manifest.
---@param _name string
---@return string[]?
function AssetUtil.GetDependencies(_name) end

---Whether a bundle depends on another, directly or not.
---@param _name string
---@param dep string
---@return boolean
function AssetUtil.HasDependencies(_name, dep) end

---Whether a bundle has been asked for and not given back, even if it is not open yet.
---@param _name string
---@return boolean
function AssetUtil.IsResLoaded(_name) end

---The open bundle of this name, or nil.
---@param ab string?
---@return Bundle?
function AssetUtil.GetRes(ab) end

---@return AssetUtil
function AssetUtil.New() end
