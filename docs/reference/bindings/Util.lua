---@meta

---The general facade for scripts. Each subsystem adds its own family of operations.
---@class Util
---@field DataPath string (read-only) The scripts' own data folder, with its closing "/".
---@field prjectorSet userdata (read-only) The projectors that were given a material of their own by `SetProjectorColor`, by instance id.
---@field isX86_X64 boolean (read-only) Whether this is a 64-bit process.
---@field TargetVersion integer (read-only) Which servers to use: 0 QA, 1 real, 2 local, 3 test.
---@field OrluParam string (read-only) The publisher's statistics text.
---@field childLayers integer[] (read-only) The layers that the last subtree layer change left alone; -1 in unused places.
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

---Sizes the first projector under an object to a reach, through the aiming indicator.
---@param trans Transform?
---@param range number
function Util.SetAttackRangeTrans(trans, range) end

---Sizes and places the first projector under an object as a direction rectangle.
---@param trans Transform?
---@param rotate number
---@param range number
---@param offset number
function Util.SetAttackDirectionRangeTrans(trans, rotate, range, offset) end

---Tints the first projector under an object, giving it a material of its own the first time.
---@param trans Transform?
---@param color Color
function Util.SetProjectorColor(trans, color) end

---Accepted and ignored.
---@param left Vector3
---@param right Vector3
---@param leftEnd Vector3
---@param rightEnd Vector3
function Util.AddRectRangeTarget(left, right, leftEnd, rightEnd) end

---@param pos Vector3
---@param range number
function Util.AddCircularRangeTarget(pos, range) end

---@param pos1 Vector3
---@param pos2 Vector3
---@param pos3 Vector3
---@param pos4 Vector3
function Util.AddSectorRangeTarget(pos1, pos2, pos3, pos4) end

---Sets the radius and angle, in degrees, of the first sector marker in the object or below it.
---@param go SceneObject?
---@param rotate number
---@param range number
function Util.SetGameSectorData(go, rotate, range) end

---The script callback of taps on the skill ball.
---@param trans Transform?
---@param callback integer
function Util.SkillInit(trans, callback) end

---Adds a skill point at a longitude and latitude in degrees.
---@param trans Transform?
---@param longitude number
---@param latitude number
---@param name string
---@param recommend integer
---@param scaleX number
---@param scaleY number
function Util.CreateBallPoint(trans, longitude, latitude, name, recommend, scaleX, scaleY) end

---Links two skill points, named by their numbers, with a line.
---@param trans Transform?
---@param start integer
---@param end_ integer
---@param recommend integer
function Util.SkillLine(trans, start, end_, recommend) end

---Turns the skill points towards the viewer on the next frame.
---@param trans Transform?
function Util.RefSkillBall(trans) end

---Plays forward the skill ball's tweens of that group.
---@param trans Transform?
---@param recommend integer
function Util.PlayRecommend(trans, recommend) end

---Switches the periodic replay of the ball's tweens; nothing without one.
---@param trans Transform?
---@param play boolean
function Util.PlayBallLock(trans, play) end

---Spawns a pooled avatar: the outfit of a skeleton and a part table, dressed and pooled on first order. Calls back (id, owner, model); an owner is made when none is given.
---@param go SceneObject?
---@param skeletonRes string
---@param resList table?
---@param luafunc integer
---@param modelName string
---@param bFadeIn boolean
function Util.SpawnAvatarCommon(go, skeletonRes, resList, luafunc, modelName, bFadeIn) end

---Builds an avatar's model under an owner, made when none is given; calls back (id, owner, model).
---@param go SceneObject?
---@param skeletonRes string
---@param resList table?
---@param luafunc integer
---@param modelName string
---@param bFadeIn boolean
function Util.CreateAvatarCommon(go, skeletonRes, resList, luafunc, modelName, bFadeIn) end

---As `CreateAvatarCommon`, for an owner that must exist.
---@param go SceneObject?
---@param skeletonRes string
---@param resList table?
---@param luafunc integer
---@param modelName string
---@param bFadeIn boolean
function Util.ChangeAvatarCommon(go, skeletonRes, resList, luafunc, modelName, bFadeIn) end

---Dresses the owner's child "model" with the parts of a table; calls back (id, owner).
---@param go SceneObject?
---@param resList table?
---@param luafunc integer
function Util.AvatarChangeElement(go, resList, luafunc) end

---Takes off the parts named by the table's keys; calls back (id, owner).
---@param go SceneObject?
---@param resList table?
---@param luafunc integer
function Util.AvatarPutOffElement(go, resList, luafunc) end

---Returns the owner's model to its pool and destroys the owner.
---@param go SceneObject?
function Util.Despawn(go) end

---Fades a model in over so many seconds.
---@param go SceneObject?
---@param duration number
function Util.SetAvatarFadeIn(go, duration) end

---Shows or hides a model and its sockets, but for the head.
---@param model SceneObject?
---@param bVisible boolean
function Util.SetAvatarModelVisible(model, bVisible) end

---The socket of a node on a model, or the model itself when it has no sockets; nil for no parent.
---@param go SceneObject?
---@param nodeString integer
---@return Transform?
function Util.GetSkeletonNodeTransform(go, nodeString) end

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

---Sets the frame of width × height, the widget tex, the fit (isCut fills the frame) and the callback (true chosen, false cancelled) of the next choice.
---@param size integer
---@param width integer
---@param height integer
---@param callback integer
---@param tex Transform?
---@param isCut boolean
function Util.InitPhoto(size, width, height, callback, tex, isCut) end

---Lets the player choose a picture: 1 with the camera, 2 from the album; other values do nothing.
---@param type integer
function Util.TakePhotoChoose(type) end

---Uploads the screen under cutMask, shows it on texHeadIcon and hides cutPhoto; the upload calls back (0, "", answer) or (-1, error, 0).
---@param cutMask Transform?
---@param cutPhoto Transform?
---@param texHeadIcon Transform?
---@param upUrl string
---@param type integer
---@param callback integer
function Util.CutPhoto(cutMask, cutPhoto, texHeadIcon, upUrl, type, callback) end

---Uploads the chosen picture and shows it on texImage; calls back (0, "", answer), or (-1, error, 0), also when none was chosen.
---@param texImage Transform?
---@param upUrl string
---@param type integer
---@param uploadCallback integer
function Util.UploadPhoto(texImage, upUrl, type, uploadCallback) end

---Starts finding the location and calls back true, or false when the user keeps it from the game.
---@param callback integer
function Util.GetGPS(callback) end

---Calls back (true, "latitude,longitude"), or (false, "") while the fix is still coming; (true, "") means no location.
---@param callback integer
function Util.GetGPSData(callback) end

---The screen's width and height in pixels.
---@return Vector2
function Util.GetScreenSize() end

---The megabytes in use as the phone counts them, whole; -1 elsewhere or when the phone cannot tell.
---@return integer
function Util.GetUseMemory() end

---Opens an address with the platform, such as a web page in the browser.
---@param str string
function Util.OpenUrl(str) end

---The battery's charge in percent: 100 on a desktop, -1 on an iPhone or when it cannot be read.
---@return integer
function Util.GetBatteryLevel() end

---Keeps the id that hears when the game goes into the background.
---@param callBack integer
function Util.SetLuaNotificationCallBack(callBack) end

---Does nothing: the game schedules no local notifications.
---@param message string
---@param delayMs integer
function Util.NotificationMessage(message, delayMs) end

---From now on, crash reports name this player and build, and exceptions are reported by themselves.
---@param user string
---@param dbid number
---@param name string
---@param srvId integer
---@param appId string
function Util.CrashReportInit(user, dbid, name, srvId, appId) end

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

---Readies voice messages: the upload address, the download address prefix, and JSON whose "type" is 1 (cloud text), 2 (the host's text) or 3 (no text).
---@param upurl string
---@param downurl string
---@param param string
function Util.InitRecord(upurl, downurl, param) end

---Starts recording a voice message; nothing before InitRecord.
function Util.StartRecord() end

---Ends the recording; the callback hears the upload's result, or -1 when it failed.
---@param callback integer
---@param bServer integer
function Util.StopRecord(callback, bServer) end

---Drops the recording.
function Util.CancelRecord() end

---Plays a voice message by its name, downloading it once into the cache unless the type is 3.
---@param name string
function Util.PlayRecord(name) end

---Changes the camera state by its number; special states keep the request until they end.
---@param _isSlow boolean
---@param state integer
function Util.SetCameraState(_isSlow, state) end

---Enters a scene with a pitch and yaw in degrees, a distance, a far clip and a state number.
---@param yAngle number
---@param xAngle number
---@param desDist number
---@param clipFar integer
---@param cameraState integer
function Util.SetEnterSceneCamera(yAngle, xAngle, desDist, clipFar, cameraState) end

---Looks at a fixed point from a pitch, a yaw and a distance.
---@param yAngle number
---@param xAngle number
---@param finalDist number
---@param clipFar integer
---@param lockx number
---@param locky number
---@param lockz number
function Util.SetLockSceneCamera(yAngle, xAngle, finalDist, clipFar, lockx, locky, lockz) end

---Looks at a point that drags pan within x in [minx, maxx] and z in [minz, maxz].
---@param yAngle number
---@param xAngle number
---@param finalDist number
---@param clipFar integer
---@param lockx number
---@param locky number
---@param lockz number
---@param minx number
---@param maxx number
---@param minz number
---@param maxz number
function Util.SetMapSceneCamera(yAngle, xAngle, finalDist, clipFar, lockx, locky, lockz, minx, maxx, minz, maxz) end

---The character-creation view at a distance.
---@param maxDesDist number
function Util.SetCreateSceneCamera(maxDesDist) end

---Moves to a pose over seconds (-1: that part stays), then returns after `waitTime` seconds.
---@param endPos Vector3
---@param posDur number
---@param endRot Vector3
---@param rotDur number
---@param isTrans boolean
---@param waitTime number
---@param isEndTrans boolean
function Util.SetCutSceneCamera(endPos, posDur, endRot, rotDur, isTrans, waitTime, isEndTrans) end

---Leaves the camera to a script (false) or takes it back (true).
---@param isReset boolean
function Util.SetCGCamera(isReset) end

---Hangs the camera rig under a parent at a local position, looking at a target.
---@param cPos Vector3
---@param parent Transform?
---@param tTran Transform?
---@param isReset boolean
function Util.SetCameraShowState(cPos, parent, tTran, isReset) end

---Makes the camera follow this hero.
---@param controller SceneObject?
function Util.SetHeroControllerGameObject(controller) end

---Stores the defaults of the 3D states: yaw, pitch and distance.
---@param _xAngl number
---@param _yAngl number
---@param _desDist number
function Util.Set3DCamera(_xAngl, _yAngl, _desDist) end

---Stores the defaults of the 2.5D state: yaw, pitch and distance.
---@param _xAngl number
---@param _yAngl number
---@param _desDist number
function Util.Set25DCamera(_xAngl, _yAngl, _desDist) end

---Stores the surface state's yaw, pitch, distance and distance range.
---@param _xAngl number
---@param _yAngl number
---@param _desDist number
---@param _min number
---@param _max number
function Util.SetSurfaceCamera(_xAngl, _yAngl, _desDist, _min, _max) end

---Stores the scene 2.5D state's yaw, pitch, distance range, distance and hero height.
---@param _xAngl number
---@param _yAngl number
---@param _minDist number
---@param _maxDist number
---@param _dist number
---@param _heroHeight number
function Util.SetScene25DCamera(_xAngl, _yAngl, _minDist, _maxDist, _dist, _heroHeight) end

---Jumps to the defaults of the state; the argument is not used.
---@param enable boolean
function Util.RecoverDefault(enable) end

---Returns to the remembered state and eases to its defaults.
function Util.RecoverLastDefault() end

---Returns to the remembered state; true eases, false jumps.
---@param state boolean
function Util.RecoverLastDefault(state) end

---Leaves the surface state for the one before it.
function Util.SurfaceRecoverDefault() end

---Suspends or resumes following; resuming glides back over `toNormalMaxTime` seconds.
---@param isFollowHero boolean
---@param toNormalMaxTime number
function Util.SetIsFollowHero(isFollowHero, toNormalMaxTime) end

---Switches the mode in which the camera looks the way the hero heads; state 1 also sets its distance.
---@param isShow boolean
---@param state integer
function Util.SetAutoFindPathCameraState(isShow, state) end

---Turns the camera behind the hero at once.
function Util.SetCameraPlayerBack() end

---Turns the camera rig to a pitch and a yaw in degrees.
---@param newX number
---@param newY number
function Util.SetCameraTransRotation(newX, newY) end

---Sets how high the camera looks above the hero at the near and far ends of a distance range.
---@param height number
---@param nearPoint number
---@param farPoint number
---@param minDis number
---@param maxDis number
function Util.SetHeroCamPoint(height, nearPoint, farPoint, minDis, maxDis) end

---Whether the obstacle ray starts at the hero's head.
---@param isHead boolean
function Util.SetCollisionHeroHead(isHead) end

---Whether the touch controls may turn the camera.
---@param isChageCamera boolean
function Util.SetIsChageCamera(isChageCamera) end

---Tells the camera whether the interface is shown.
---@param state boolean
function Util.SetCameraAllViewState(state) end

---The callback id for distance reports; -1 for none.
---@param callback integer
function Util.SetCurDistCallback(callback) end

---The camera's present distance from the point it looks at; 0 without a camera.
---@return number
function Util.GetCurDist() end

---Kept for the scripts: it has no effect.
---@param isAttackPosition boolean
---@param x number
---@param y number
---@param z number
function Util.SetAttackPosition(isAttackPosition, x, y, z) end

---Switches the camera and its controller on or off; switching on tests for obstacles once.
---@param enable boolean
function Util.EnableControllerCamera(enable) end

---The camera state's number; 0 without a camera.
---@return integer
function Util.GetControllerCameraState() end

---The transform that the camera moves; nil without a camera.
---@return Transform?
function Util.GetControllerCameraTransform() end

---The camera's yaw in degrees; 0 without a camera.
---@return number
function Util.GetControllerCameraTransformEulerAnglesY() end

---The yaw of the camera's world rotation in degrees; 0 without a camera.
---@return number
function Util.GetControllerCameraRotationY() end

---The camera's Euler angles in degrees; zeros without a camera.
---@param x any A placeholder.
---@param y any A placeholder.
---@param z any A placeholder.
---@return number x
---@return number y
---@return number z
function Util.GetControllerCameraRotation(x, y, z) end

---Which side of the camera's view point 1 lies on relative to point 2: the sign of the answer; 0 without a camera.
---@param x1 number
---@param y1 number
---@param z1 number
---@param x2 number
---@param y2 number
---@param z2 number
---@return number
function Util.GetControllerCameraTransformSideY(x1, y1, z1, x2, y2, z2) end

---The scene camera's field of view in degrees; 50 without one.
---@return number
function Util.GetControllerCameraFOV() end

---Whether a world point appears on the screen, judged by its x and y.
---@param position Vector3
---@return boolean
function Util.PosIsInCamera(position) end

---Greys the scene by an amount from 0 to 1, at once or fading there.
---@param fade number
---@param isLerp boolean
function Util.SetCameraGray(fade, isLerp) end

---Lets the scene glow and die down over `time` seconds.
---@param time number
function Util.SetCameraGlow(time) end

---Blurs towards the screen's centre, from `start` easing to `end`.
---@param dur number
---@param start number
---@param end_ number
function Util.SetCameraBlurRadial(dur, start, end_) end

---Twists the screen from `start` easing to `end`.
---@param dur number
---@param start number
---@param end_ number
function Util.SetCameraTwistSquare(dur, start, end_) end

---Draws the scene in pencil: its colour, size, correction, intensity, speed, corner loss, paper fade, blend and back colour.
---@param benable boolean
---@param pclr Color
---@param psz number
---@param psc number
---@param inten number
---@param spd number
---@param corner number
---@param fad number
---@param fadw number
---@param bclr Color
function Util.SetCameraPaper3(benable, pclr, psz, psc, inten, spd, corner, fad, fadw, bclr) end

---Greys the scene by an amount; 0 or less switches the grey off. Scripts call it by its misspelt name.
---@param value number
function Util.SetColorGradingSaturaiton(value) end

---False switches the grey off; true does nothing.
---@param isEnabled boolean
---@param red Vector3
---@param green Vector3
---@param blue Vector3
function Util.SetCameraTonemapping(isEnabled, red, green, blue) end

---Tints the scene by a colour RRGGBB; a text of any other length does nothing.
---@param enabled boolean
---@param colorBy16 string?
function Util.SetScreenFilterColorBy16(enabled, colorBy16) end

---Fades a pencil drawing in to `original`, blurs it and fades it out, over about twice `duration`.
---@param original number
---@param duration number
function Util.ShowScreenFilterDrawingPaper3(original, duration) end

---Switches a screen filter of the scene camera by its type name, such as "ScreenFilterGlow".
---@param type string?
---@param enable boolean
function Util.EnableScreenFilterEffect(type, enable) end

---Blurs the scene behind a panel and hides the head-top names, or the other way round.
---@param enabled boolean
function Util.SetCamBloomEnabled(enabled) end

---Kept for the scripts: depth of field has no effect.
---@param focalDis number
---@param aperture number
---@param focalLength number
function Util.StartDepthCamera(focalDis, aperture, focalLength) end

---Kept for the scripts: depth of field has no effect.
function Util.StopDepthCamera() end

---Kept for the scripts: has no effect.
---@param isDepth boolean
---@param depthSize number
---@param isBlur boolean
---@param blurSize integer
function Util.SetCameraDepthOfFieldAndBlur(isDepth, depthSize, isBlur, blurSize) end

---Moves an object along a path at a speed, with a loop type 0 to 4; only loop type 0 calls back, at the end.
---@param trans Transform?
---@param speed number
---@param path Transform?
---@param loopType integer
---@param callback integer
function Util.SetSplineMove(trans, speed, path, loopType, callback) end

---Leaves the camera to the path on `trans`; the script returns it with SetCGCamera(true).
---@param trans Transform?
---@param callback integer
function Util.SetCameraPath(trans, callback) end

---Flies the camera along a path made from a resource; the path object goes when the flight ends.
---@param pathUrl string?
---@param pos Vector3
---@param rot Vector3
---@param speed number
---@param callback integer
function Util.SetBossSplineMove(pathUrl, pos, rot, speed, callback) end

---Hangs the camera on `attachTrans`, which travels the path on `trans` in `time` seconds.
---@param attachTrans Transform?
---@param trans Transform?
---@param lRot Vector3
---@param time number
---@param callback integer
function Util.SetCameraRoamPath(attachTrans, trans, lRot, time, callback) end

---The field of view in degrees of the scene camera and of the far camera.
---@param fov number
function Util.SetControllerCameraFOV(fov) end

---The far camera's far clip, and the scene camera's too while the far camera is off.
---@param far integer
function Util.SetCameraFar(far) end

---The scene camera's far clip.
---@param far integer
function Util.SetCameraClipFar(far) end

---@param cullingMask integer
function Util.SetMainCameraCullingMask(cullingMask) end

---The scene camera's layers as bits; -1 without a camera.
---@return integer
function Util.GetMainCameraCullingMask() end

---Makes the scene camera draw exactly the named layers.
---@param mask string[]?
function Util.SetMainCameraCullingMaskName(mask) end

---Stops the scene camera drawing the named layers.
---@param mask string[]?
function Util.CloseMainCameraCullingMask(mask) end

---Makes the scene camera draw the named layers too.
---@param mask string[]?
function Util.OpenMainCameraCullingMask(mask) end

---Makes a camera draw exactly the named layers; naming "UI" re-anchors the interface.
---@param camTrans Transform?
---@param mask string[]?
function Util.SetCamCullMask(camTrans, mask) end

---Makes the camera on `cam` draw exactly the named layers.
---@param cam Transform?
---@param mask string[]?
function Util.SetCameraCullingMaskName(cam, mask) end

---Switches a camera and its object on or off.
---@param camera Transform?
---@param isShow boolean
function Util.SetTargetCameraEnable(camera, isShow) end

---Draws or hides the head-top names and bars in the scene camera.
---@param isShow boolean
function Util.SetUICamera(isShow) end

function Util.ShowHeroUICamera() end

function Util.HideHeroUICamera() end

---Makes the camera on `cameraObj` draw into the texture widget on `itemObj`.
---@param cameraObj SceneObject?
---@param itemObj SceneObject?
function Util.SetCameraTargetTexture(cameraObj, itemObj) end

---Gives back the texture that a camera draws into for a widget; the camera and widget stay paired.
---@param go SceneObject?
function Util.ClearCameraTargetTexture(go) end

---Stops making scenery see-through while a scene is changed.
function Util.ChangeSceneStopUpdate() end

function Util.ChangeSceneStartUpdate() end

---The hero that skills are cast from.
---@param controllert SceneObject?
function Util.UpdateControllerData(controllert) end

---Puts the skill of this name on the button of this name.
---@param skillName string
---@param buttonName string
function Util.AddUiSkillData(skillName, buttonName) end

---Sets a skill's id, aiming mode, longest distance, range and width or angle.
---@param basisName string
---@param skillID integer
---@param freeMode integer
---@param distanceMax number
---@param range number
---@param rotate number
---@param buttonName string
function Util.UpdateUiSkillData(basisName, skillID, freeMode, distanceMax, range, rotate, buttonName) end

---Corrects the aim of a held skill: the area's place or the yaw in degrees.
---@param skillPos Vector3
---@param anglesY number
function Util.UpdateSkillPosition(skillPos, anglesY) end

---How fast the camera's focus follows the hero; only while a battle panel exists.
---@param moveSpeed number
function Util.SetHeroMoveSpeed(moveSpeed) end

---While attacking, the camera's focus stays on the hero; only while a battle panel exists.
---@param isAttack boolean
function Util.SetHeroIsAttack(isAttack) end

---@param keyCode Key
function Util.AddKeyCode(keyCode) end

---Has the desktop client report a key's presses to the scripts, while a battle panel exists.
---@param keyCode integer
function Util.AddKeyCode(keyCode) end

---Lets go of every control without casting.
function Util.InterruptGameTouchEnable() end

---Lets go of the movement joystick, and lets it move or holds it.
---@param isMove boolean
function Util.SetIsGameTouchMove(isMove) end

---Whether a skill button is held.
---@return boolean
function Util.GetIsSkillDown() end

---Drops a held skill without casting it.
function Util.CancelSkill() end

---@return boolean
function Util.ControllersEnable() end

---@return boolean
function Util.ControllersActive() end

---Whether the pointer went down in this frame on `hitObj`, seen on the named layer by the game camera.
---@param hitObj SceneObject?
---@param maskLayerName string
---@return boolean
function Util.IsHitObj(hitObj, maskLayerName) end

---Whether there is ground within `maxDistance` below a point.
---@param position Vector3
---@param maxDistance number
---@return boolean
function Util.GetIsGround(position, maxDistance) end

---Whether water lies above the object's present height below the point; without water, whether it is below -100.
---@param t Transform?
---@param x number
---@param y number
---@param z number
---@return boolean
function Util.IsOnWater(t, x, y, z) end

---Whether the object can land where it is, within `maxDistance` below.
---@param t Transform?
---@param maxDistance number
---@return boolean
function Util.CanLanding(t, maxDistance) end

---Whether there is ground to land on below a point that no wall covers.
---@param x number
---@param y number
---@param z number
---@param maxDistance number
---@return boolean
function Util.CanLandingInPos(x, y, z, maxDistance) end

---The height of the ground to land on below a point: -10000.1 without one, the lowest float when a wall covers it.
---@param x number
---@param y number
---@param z number
---@param maxDistance number
---@return number
function Util.GetLandingHeightInPos(x, y, z, maxDistance) end

---The height of the nearest hit on the layer whose index is `mask` mod 32; -10000 without one.
---@param position Vector3
---@param mask integer
---@return number
function Util.GetHeightByLayer(position, mask) end

---The height of the first hit on ground, walls or untagged objects below a point; -10000 without one.
---@param x number
---@param y number
---@param z number
---@return number
function Util.GetHeightByPos(x, y, z) end

---The height of the highest hit below a point lifted by 2 that is no wall; the given height without one.
---@param x number
---@param y number
---@param z number
---@return number
function Util.GetHeightByMovePosY(x, y, z) end

---How far the ground lies below a point; -10000 without ground.
---@param x number
---@param y number
---@param z number
---@return number
function Util.GetDistanceByPos(x, y, z) end

---The height of the ground at a place on the map; -10000 without ground.
---@param x number
---@param z number
---@return number
function Util.GetHeight(x, z) end

---The height of the ground within `dis` below a point raised by `height`; the point's own height without.
---@param position Vector3
---@param height number
---@param dis number
---@return number
function Util.GetMoveHeight(position, height, dis) end

---@param x number
---@param y number
---@param z number
---@param height number
---@param dis number
---@return number
function Util.GetMoveHeightV3(x, y, z, height, dis) end

---Whether bit `layer` mod 32 of `layers` is set.
---@param layers integer
---@param layer integer
---@return boolean
function Util.IsContainLayer(layers, layer) end

---Whether the object's agent stands on the mesh over ground, within `maxDistance` of it.
---@param t Transform?
---@param maxDistance number
---@return boolean
function Util.IsOnNavMesh(t, maxDistance) end

---Whether the mesh lies within `maxDistance` of the ground below a point, for the object's agent.
---@param t Transform?
---@param x number
---@param y number
---@param z number
---@param maxDistance number
---@return boolean
function Util.IsPointOnNavMesh(t, x, y, z, maxDistance) end

---Whether the open area of the mesh leads from one point to within 0.3 of another on the map.
---@param sx number
---@param sy number
---@param sz number
---@param ex number
---@param ey number
---@param ez number
---@return boolean
function Util.HasPath(sx, sy, sz, ex, ey, ez) end

---Turns an object with a path-facing component towards a path to the target; logs a missing one.
---@param trans Transform?
---@param targetPos Vector3
---@param luafunc integer
---@param angularSpeed number
function Util.GetMovePath(trans, targetPos, luafunc, angularSpeed) end

---How to reach a host: an address, "&&", then "ipv4" or "ipv6".
---@param Host string
---@return string
function Util.GetIPv6(Host) end

---Takes a server's address and gives the one to use and its family, IPv4 (2) or IPv6 (23); unchanged and IPv4 on failure.
function Util.GetIPAndAddressFamily(...) end

---The behaviour-tree owner of the object, added when missing; nil for nil.
---@param go SceneObject?
---@return BehaviourTreeOwner?
function Util.AddBehaviourTree(go) end

---Gives the owner a copy of the tree that runs for this script avatar id, on the owner's blackboard.
---@param component Component?
---@param graph Graph?
---@param avatar number
function Util.SetBehaviourGraph(component, graph, avatar) end

---Starts the owner's own tree.
---@param component Component?
function Util.StartBehaviour(component) end

---@param component Component?
function Util.StopBehaviour(component) end

---Deletes the script objects of the owner's script-backed tasks.
---@param component Component?
function Util.DeleteBehaviour(component) end

---Sets what the root of the owner's tree reports, by status number.
---@param component Component?
---@param state integer
function Util.SetRootStatus(component, state) end

---Holds every tree where it is while true.
---@param stop boolean
function Util.PauseAllBehaviour(stop) end

---Moves the beam's first and last control points to two world positions.
---@param go SceneObject?
---@param start Vector3
---@param end_ Vector3
function Util.SetLaserBeam(go, start, end_) end

---Ties the beam's ends to two transforms.
---@param go SceneObject?
---@param start Transform?
---@param end_ Transform?
function Util.SetLaserBeam(go, start, end_) end

---Shows a control point with state 1, hides it with any other; the beam still passes through it.
---@param go SceneObject?
---@param idx integer
---@param state integer
function Util.SetLaserBeamPointState(go, idx, state) end

---Sets the playback speed of an effect's particle systems.
---@param trans Transform?
---@param speed number
function Util.SetParticlePlayBackSpeed(trans, speed) end

---Despawns an effect after `time` seconds, unless a despawn is already due.
---@param trans Transform?
---@param time number
function Util.SetParticlePlayTime(trans, time) end

---Gives an object without a despawner one that returns it after `time` seconds.
---@param go SceneObject?
---@param time number
function Util.AddParticleAutoDespawner(go, time) end

---Returns an effect to its pool now, giving it a despawner if it has none.
---@param go SceneObject?
function Util.DespawnParticleImmediately(go) end

---Flies an effect to a target plus an offset in `moveTime` seconds, then despawns it.
---@param particle SceneObject?
---@param target Transform?
---@param offsetPos Vector3
---@param moveTime number
function Util.SetParticleMoveTarget(particle, target, offsetPos, moveTime) end

---Detaches an effect from its parent and keeps it at the parent's position plus an offset.
---@param particle Transform?
---@param offsetX number
---@param offsetY number
---@param offsetZ number
function Util.SetGParticleFollowTarget(particle, offsetX, offsetY, offsetZ) end

---Turns every water reflection of the game off, freeing its textures, or on again.
---@param enable boolean
function Util.EnableWaterReflection(enable) end

---Moves a subtree to a layer, leaving objects on the layers named in `ignoreData` (up to eight).
---@param go SceneObject?
---@param layerName string
---@param ignoreData table?
function Util.SetGameObjectChildrenLayer(go, layerName, ignoreData) end

---Tags an object and all below it, inactive ones included.
---@param go SceneObject?
---@param tagName string
function Util.SetGameObjectChildrenTag(go, tagName) end

---Sets the main and the outline colour of every skinned mesh of a tree, hidden ones included.
---@param go SceneObject?
---@param r number
---@param g number
---@param b number
---@param a number
function Util.SetShaderColor(go, r, g, b, a) end

---Sets the rim colour of every skinned mesh of a tree, hidden ones included, and switches the rim on or off, on the materials that have a rim.
---@param go SceneObject?
---@param isOpen boolean
---@param r number
---@param g number
---@param b number
---@param a number
function Util.SetShaderColor(go, isOpen, r, g, b, a) end

---Switches the local player's rim (0 off) with its colour and fall-off on every material that has one.
---@param trans Transform?
---@param rimVal integer
---@param rimColor Color
---@param rimPower number
function Util.SetLocalPlayerRimShader(trans, rimVal, rimColor, rimPower) end

---Swings the arena doors open or shut, at once or by their animation.
---@param trans Transform?
---@param isOpen boolean
---@param now boolean
function Util.OpenOrClosePvpDoor(trans, isOpen, now) end

---Gives the scene the sky material `mat`; an asset of another kind leaves it none.
---@param mat string
function Util.SetSky(mat) end

---@param trans Transform?
---@param isEnable boolean
function Util.SetAnimatorEnable(trans, isEnable) end

---Linear fog of this colour from `start` to `end` units away.
---@param color Color
---@param start integer
---@param end_ integer
function Util.SetFog(color, start, end_) end

---@param color Color
function Util.SetAmbientLight(color) end

---Shows or hides the main camera's underwater caustics.
---@param caustics boolean
function Util.SetCaustics(caustics) end

---Gives every skinned mesh of the object one shared copy of the built-in material "mat/" + name.
---@param tran Transform?
---@param matName string
function Util.SetObjMaterial(tran, matName) end

---Sets how the skinned meshes of an object cast shadows: 0 off, 1 on, 2 two-sided, 3 shadows only.
---@param go SceneObject?
---@param shadowCastingMode integer
function Util.SetShadowCastingMode(go, shadowCastingMode) end

---Makes a pool and a template from an asset that is loaded already; nil when the asset is missing.
---@param poolName string
---@param url string
---@param preloadAmount integer
---@param cullDespawned boolean
---@param cullAbove integer
---@param sgroup string
---@param cullDelay integer
---@param bManageBySelf boolean
---@return Pool?
function Util.CreatePool(poolName, url, preloadAmount, cullDespawned, cullAbove, sgroup, cullDelay, bManageBySelf) end

---An instance of a pooled template at the origin; nil when the pool or the template is missing. Nothing is loaded.
---@param poolName string
---@param url string
---@return Transform?
function Util.SpawnDirect(poolName, url) end

---The pool's template for the url; nil when it has none.
---@param poolName string
---@param url string
---@return Transform?
function Util.GetPoolTemplate(poolName, url) end

---Spawns into a pool and calls back (id, instance), or (id, placeholder, true) when the asset is missing.
---@param poolName string
---@param url string
---@param luaFunc integer
---@param bManageBySelf boolean
function Util.SpawnTransfrom(poolName, url, luaFunc, bManageBySelf) end

---Returns an instance to a pool once; one without such a pool is destroyed.
---@param poolName string
---@param instance Transform?
function Util.DespawnTransform(poolName, instance) end

---@param poolName string
---@param instance SceneObject?
function Util.DespawnGameObject(poolName, instance) end

---Spawns an effect, which returns to its pool by itself; calls back (id, instance) when the id is not 0.
---@param url string
---@param luaFunc integer
---@param bManageBySelf boolean
---@param group integer
function Util.SpawnEffectTransform(url, luaFunc, bManageBySelf, group) end

---Spawns an effect at a world position and Euler angles, then under `parent` with a uniform scale, and calls back (id, instance); an effect whose parent was destroyed meanwhile goes straight back.
---@param url string
---@param luaFunc integer
---@param parent Transform?
---@param x number
---@param y number
---@param z number
---@param rx number
---@param ry number
---@param rz number
---@param scale number
---@param group integer
function Util.SpawnEffectTransformEx(url, luaFunc, parent, x, y, z, rx, ry, rz, scale, group) end

---@param instance Transform?
function Util.DespawnEffectTransform(instance) end

---@param instance SceneObject?
function Util.DespawnEffectGameObject(instance) end

---Despawns, through its despawner, every direct child that has one.
---@param parent Transform?
function Util.DespawnEffectTranformChildren(parent) end

---Spawns a projectile into the pool "Bullet"; calls back (id, instance).
---@param url string
---@param luaFunc integer
---@param bManageBySelf boolean
function Util.SpawnBulletTransform(url, luaFunc, bManageBySelf) end

---@param instance Transform?
function Util.DespawnBulletTransform(instance) end

---@param instance SceneObject?
function Util.DespawnBulletGameObject(instance) end

---Despawns every effect of a group that is not back in its pool.
---@param group integer
function Util.DespawnByGroup(group) end

---Despawns every instance of a pool but those of the templates named, separated by "|".
---@param poolName string
---@param names string
function Util.DespawnAllByIgnore(poolName, names) end

---Destroys every template of a pool, with its instances, but those named, separated by "|".
---@param poolName string
---@param names string
function Util.DestroyAllByIgnore(poolName, names) end

---Destroys the avatar templates of the pool "Model", but those whose load is still running.
function Util.DestroyModelPool() end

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

---A new object of this name that holds the conversation itself, started and stopped only on request; nil without a graph.
---@param treeName string
---@param graph Graph?
---@return SceneObject?
function Util.SetDialogueTree(treeName, graph) end

---Binds the actor key of the object's conversation to the dialogue actor of another object.
---@param go SceneObject?
---@param keyName string
---@param actor SceneObject?
function Util.SetDialogActorReference(go, keyName, actor) end

---Sets the object's dialogue actor from the script's table: "dialogActorName", "dialogColor" and "id".
---@param go SceneObject?
---@param luaData table
function Util.InitDialogActor(go, luaData) end

---"NPC1", "NPC2" or "Player"; "" for nil.
---@param go SceneObject?
---@return string
function Util.GetDialogActorName(go) end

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

---Shows a damage number of `obj` on the holder `trans` of `avatarTrans`.
---@param avatarTrans Transform?
---@param trans Transform?
---@param obj string?
---@param stayDuration number
---@param url string?
---@param side integer
---@param node integer
function Util.AddDamage(avatarTrans, trans, obj, stayDuration, url, side, node) end

---Ends the damage numbers and the speech bubbles of a holder.
---@param trans Transform?
function Util.DeleteHudItems(trans) end

---Hangs a message board over `go`: "msg" is its text, "callbackId" the script told of taps on it (0 for none) and "createBackId" the script told once it is shown (0 or less for none).
---@param go SceneObject?
---@param luaData table
function Util.AddMsgBoard(go, luaData) end

---Hangs a board of `msg` over `trans` that takes no taps; the other arguments are not used.
---@param trans Transform?
---@param msg string?
---@param stayDuration number
---@param trigger integer
function Util.SetPreaching(trans, msg, stayDuration, trigger) end

---Lets every board over `go` fade away.
---@param go SceneObject?
function Util.DeleteMsgBoard(go) end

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
