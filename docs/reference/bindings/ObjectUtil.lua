---@meta

---The operations through which the scripts build, arrange, dress and animate scene objects. A missing object is logged and answered with a neutral result.
---@class ObjectUtil
---@field modelLayers string[]? The entries of the last `ChangeModelLayers`.
---@field mask integer The areas of the navigation mesh that characters of this scene may walk: bit n opens area n.
---@field currBakeRoot Transform? The node being baked.
---@field currBakeObjs userdata (read-only) The placements described since the last bake, by template url in order of first description.
---@field currMats table<string, Asset[]> (read-only) The materials of each merge key (a material name) of the bake under way.
---@field matBakeInfo userdata (read-only) The placement records of each merge key, in order of first use.
---@field backeGameObjsList table<integer, SceneObject[]> (read-only) What the bakes of each phase made, for `ClearBakeObjs`.
---@field backeGameObjs SceneObject[] The list of the current phase.
---@field grassLayer integer The layer named "Grass", looked up when first needed; -1 before.
---@field motion Vector3 The move last handed to a character controller.
---@field EmptyName string (read-only) The name of an object whose name was left empty, or that stands in for a template that did not load.
---@field NavigationBlockName string (read-only)
---@field TerrainPrefix string (read-only) The prefix of the url of a terrain template.
ObjectUtil = {}

---Poses every clip player under the object, hidden ones too, by each of its clips in turn.
---@param trans Transform?
function ObjectUtil.PreWarmAnimation(trans) end

---Cross-fades to a clip with the usual fade time.
---@param trans Transform?
---@param aniName string
function ObjectUtil.PlayAnimation(trans, aniName) end

---Plays a clip at once, cross-fading over `fadeLength` seconds when that is shorter than the clip, with a wrap mode, a start as a share of its length, and a speed. Nothing for a missing player or clip.
---@param anim ClipPlayer?
---@param name string
---@param fadeLength number
---@param wMode integer
---@param nTime number
---@param speed number
function ObjectUtil.PlayAnimation(anim, name, fadeLength, wMode, nTime, speed) end

---As `PlayAnimation`, queued by `qMode`.
---@param anim ClipPlayer?
---@param name string
---@param fadeLength number
---@param qMode integer
---@param wMode integer
---@param nTime number
---@param speed number
function ObjectUtil.PlayQueuedAnimation(anim, name, fadeLength, qMode, wMode, nTime, speed) end

---The clip that the facade last started on the model; "" without one.
---@param anim ClipPlayer?
---@return string
function ObjectUtil.GetAnimationPlayName(anim) end

---Sets the speed of the clip that the facade last started on the model; the name is not used.
---@param anim ClipPlayer?
---@param name string
---@param speed number
function ObjectUtil.SetAnimationSpeed(anim, name, speed) end

---@param tran Transform?
---@param state boolean
function ObjectUtil.SetAnimationEnable(tran, state) end

---Queues a cross-fade of `time` seconds to a clip: after the others (0) or at once (2).
---@param trans Transform?
---@param aniName string
---@param time number
---@param mode integer
function ObjectUtil.PlayAnimationCrossFadeQueued(trans, aniName, time, mode) end

---A clip's length in seconds; 1 for a missing object, 0 for a missing player or clip.
---@param trans Transform?
---@param name string
---@return number
function ObjectUtil.GetActionLengthByName(trans, name) end

---Freezes a model in the pose of a clip at so many seconds.
---@param model SceneObject?
---@param name string
---@param time number
function ObjectUtil.SampleAnimationByName(model, name, time) end

---Gives an object an animator, or sets the controller of the one it has.
---@param go SceneObject?
---@param resUrl string
function ObjectUtil.CreateAnimator(go, resUrl) end

---Plays an animator state from its start.
---@param trans Transform?
---@param aniName string
function ObjectUtil.PlayAnim(trans, aniName) end

---Sets an animator's switch parameter.
---@param trans Transform?
---@param aniName string
---@param state boolean
function ObjectUtil.PlayAnimator(trans, aniName, state) end

---Calls the method of that name on the object's components; with `opt` 0 one must answer.
---@param trans Transform?
---@param aniName string
---@param opt integer
---@param value any?
function ObjectUtil.SendMessage(trans, aniName, opt, value) end

---Loads a template and hangs a copy of it on socket `node` of the avatar under the key `slot`; calls back (id, slot) whether or not it loaded.
---@param trans Transform?
---@param id integer
---@param slot string
---@param resUrl string
---@param node integer
---@param callbk integer
function ObjectUtil.CreateAttach(trans, id, slot, resUrl, node, callbk) end

---Destroys what hangs under the key.
---@param trans Transform?
---@param slot string
function ObjectUtil.RemAttach(trans, slot) end

---What hangs under the key; nil without it.
---@param trans Transform?
---@param slot string
---@return Transform?
function ObjectUtil.GetAttach(trans, slot) end

---Moves what hangs under the key to another socket.
---@param trans Transform?
---@param slot string
---@param node integer
function ObjectUtil.ChangeAttachParent(trans, slot, node) end

---Puts the avatar's model (or mount) on a layer and returns a record of the layers it had: "path|layer$" for each object, children first. Objects under "TalismanFx" keep theirs and are not recorded.
---@param trans Transform?
---@param layerName string
---@return string
function ObjectUtil.ChangeModelLayers(trans, layerName) end

---Gives each object of a record its layer back.
---@param trans Transform?
---@param layers string
function ObjectUtil.SetModelLayers(trans, layers) end

---Gives each enabled mesh renderer with a main colour, on the object and its active descendants, a tinted copy of its material.
---@param go SceneObject?
---@param clr Color
function ObjectUtil.SwitchMainClr(go, clr) end

---Starts describing the props of node `p`; what the bake makes is listed for `phase`.
---@param p Transform?
---@param phase integer
function ObjectUtil.BeginBakeSceneNode(p, phase) end

---Describes a placement of the template `resUrl` under `p`; always true.
---@param resUrl string
---@param p Transform?
---@param pos Vector3
---@param scale Vector3
---@param rot Vector3
---@param tag string
---@param layer integer
---@param hasCol boolean
---@return boolean
function ObjectUtil.AddBakeObj(resUrl, p, pos, scale, rot, tag, layer, hasCol) end

---Bakes the described placements under the node: a template placed once is copied whole, the props of a material placed more often become one mesh named after the material, and disabled renderers become collision objects.
function ObjectUtil.EndBakeSceneNode() end

---Destroys what the bakes of `phase` made and forgets the phase.
---@param phase integer
function ObjectUtil.ClearBakeObjs(phase) end

---Places the template `resUrl` at every entry of `lt` ({ position, scale, Euler angles, parent }): each enabled renderer of it becomes one merged child of `p`, named after the renderer's object, and each disabled one a collision object under each entry's parent.
---@param lt table?
---@param p Transform?
---@param resUrl string
function ObjectUtil.BakeMeshesInPlace(lt, p, resUrl) end

---Merges the enabled renderers of the listed objects into one mesh for each renderer object name, under `go`, each lit by the last lightmap slot seen for its name; disabled ones move under `go`. The originals stay as they are. `lmIdx` is not used.
---@param lt table?
---@param go SceneObject?
---@param lmIdx integer
function ObjectUtil.BakeMeshesInPlaceNoLight(lt, go, lmIdx) end

---Merges what shares its materials and lighting under `staticBatchRoot`, which must not move.
---@param staticBatchRoot SceneObject?
function ObjectUtil.StaticCombine(staticBatchRoot) end

---Where the scene's ambient light comes from: 0 the sky, 1 the sky's gradient, 3 one flat colour.
---@param mode integer
function ObjectUtil.SetAmbientMode(mode) end

---Installs the lightmaps and light probes of the lightmap asset `resUrl`; nothing without one.
---@param resUrl string
function ObjectUtil.SetLightMapData(resUrl) end

---Hands the slots of `lms` (an array of { idx, off }; negative slots skipped) to the object's renderers in order, passing over disabled ones, those without a material and those of water and wind shaders.
---@param go SceneObject?
---@param lms table?
function ObjectUtil.SetRendersLightMapData(go, lms) end

---Gives each renderer the slot that `d` holds under its object's name ({ idx, off }).
---@param go SceneObject?
---@param d table?
function ObjectUtil.SetRendersLightMapByName(go, d) end

---Gives every enabled renderer of the object the slot of `d` ({ idx, off }, negative for none) and, with "clr", that colour on its shared material, which every renderer sharing it shows.
---@param go SceneObject?
---@param d table?
function ObjectUtil.SetRenderLightMapData(go, d) end

---Sets how the object's light is worked out (0 as it ranks, 1 by pixel, 2 by vertex); the other values are unused.
---@param go SceneObject?
---@param lmMode integer
---@param idx integer
---@param rMode integer
function ObjectUtil.SetLightData(go, lmMode, idx, rMode) end

---Lowers the graphic level of the props' distances; fade-ins stay off once it has been below 3.
---@param level integer
function ObjectUtil.SetGraphicLevel(level) end

---Forgets the props of the map; nothing without a level-of-detail manager.
function ObjectUtil.ClearLODMap() end

---Ends the description of a map and starts grading its props; nothing without a manager.
function ObjectUtil.CollectLODMap() end

---With false, grass and effects are no longer graded; nothing without a manager.
---@param bEnabled boolean
function ObjectUtil.SetLODEnabled(bEnabled) end

---Describes a scene node at world position `pos`; its props follow.
---@param trans Transform
---@param pos Vector3
function ObjectUtil.AddObject(trans, pos) end

---Describes a prop from the template `res`, under a described node or on its own.
---@param res string
---@param parent Transform?
---@param pos Vector3
---@param scale Vector3
---@param rot Vector3
---@param tag string
---@param layer integer
function ObjectUtil.AddChildObject(res, parent, pos, scale, rot, tag, layer) end

---With true, props are made while they are described, so that a loading screen hides the work.
---@param bEnabled boolean
function ObjectUtil.EnableSpawnOnLoading(bEnabled) end

---Gives an object a particle despawner if it has none, without starting it.
---@param trans Transform?
function ObjectUtil.AddParticleDespawn(trans) end

---Despawns an object after `time` seconds, giving it a plain despawner if it has none.
---@param trans Transform?
---@param time number
function ObjectUtil.AddObjDespawn(trans, time) end

---Sizes and places the box collider on the object; nothing without one.
---@param go SceneObject?
---@param size Vector3
---@param center Vector3
function ObjectUtil.SetBoxCollider(go, size, center) end

---Kind 1 sizes a box, 2 a sphere (radius size.x), 3 a mesh collider (convex when center.x > 0, inflated when center.y > 0, skin width center.z), each added when missing; any other kind disables the first collider.
---@param go SceneObject?
---@param typ integer
---@param size Vector3
---@param center Vector3
function ObjectUtil.SetCollider(go, typ, size, center) end

---Switches gravity on the rigid body of `tran`.
---@param tran Transform?
---@param state boolean
function ObjectUtil.SetRigidbodyGravity(tran, state) end

---The size of the world box around the mesh collider of `tran`; zero without one.
---@param tran Transform?
---@return Vector3
function ObjectUtil.GetMeshColliderSize(tran) end

---A static copy of a skinned weapon at the scene root, with the renderer's own materials; nil without one.
---@param trans Transform?
---@return Transform?
function ObjectUtil.CreateWeapon(trans) end

---Moves a character controller with collisions, when its object is active by itself.
---@param controller CharacterController?
---@param x number
---@param y number
---@param z number
function ObjectUtil.CharacterControllerMove(controller, x, y, z) end

---Moves a character controller with collisions and gives its position afterwards; on foot the height given is never below the ground, though the controller itself is not lifted.
---@param controller CharacterController?
---@param movex number
---@param movey number
---@param movez number
---@param isfly boolean
---@param x any A placeholder.
---@param y any A placeholder.
---@param z any A placeholder.
---@return number x
---@return number y
---@return number z
function ObjectUtil.CharacterMove(controller, movex, movey, movez, isfly, x, y, z) end

---Gives the first mesh renderer a new material of `shader`, unless it uses that shader already.
---@param go SceneObject?
---@param shader string
function ObjectUtil.SetShader(go, shader) end

---As `SetShader`, on the first skinned mesh renderer.
---@param go SceneObject?
---@param shader string
function ObjectUtil.SetSkinShader(go, shader) end

---Sets "_percent" to num × 2.1 − 1.3 on the first mesh renderer's own materials of the named shader.
---@param go SceneObject?
---@param shaderName string
---@param num number
function ObjectUtil.SetShaderProperty(go, shaderName, num) end

---Gives the object's own mesh renderer a mesh from a mesh asset or from a template's mesh objects.
---@param go SceneObject?
---@param resUrl string
function ObjectUtil.SetMesh(go, resUrl) end

---Gives the mesh renderer the material asset; an asset of another kind leaves it none.
---@param go SceneObject?
---@param resName string
function ObjectUtil.SetMat(go, resName) end

---Sets a texture of the first mesh renderer's own material; an asset of another kind leaves it none.
---@param go SceneObject?
---@param texName string
---@param resName string
function ObjectUtil.SetTex(go, texName, resName) end

---As `SetTex`, then places the texture by offset and scale.
---@param go SceneObject?
---@param texName string
---@param resName string
---@param offset Vector2
---@param scale Vector2
function ObjectUtil.SetTexOffsetScale(go, texName, resName, offset, scale) end

---As `SetTexOffsetScale`, on the first skinned mesh renderer.
---@param go SceneObject?
---@param texName string
---@param resName string
---@param offset Vector2
---@param scale Vector2
function ObjectUtil.SetSkinTexOffsetScale(go, texName, resName, offset, scale) end

---Tints the avatar's toon materials by (r, g, b).
---@param avatar SceneObject?
---@param r number
---@param g number
---@param b number
function ObjectUtil.SetAvatarColor(avatar, r, g, b) end

---The colour of the lit band and how far the shaded band darkens towards the shadow colour (0 to 1).
---@param avatar SceneObject?
---@param r number
---@param g number
---@param b number
---@param intensity number
function ObjectUtil.SetAvatarShadow(avatar, r, g, b, intensity) end

---The rim: its colour, how far in from the edge it starts, its strength and the softness of its edge.
---@param avatar SceneObject?
---@param r number
---@param g number
---@param b number
---@param rimSize number
---@param intensity number
---@param smoothness number
function ObjectUtil.SetAvatarRim(avatar, r, g, b, rimSize, intensity, smoothness) end

---The highlight: its colour, its tightness (a power) and its strength.
---@param avatar SceneObject?
---@param r number
---@param g number
---@param b number
---@param shininess number
---@param intensity number
function ObjectUtil.SetAvatarSpecular(avatar, r, g, b, shininess, intensity) end

---Where the light band ends (0 facing away from the sun, 1 facing it) and how soft its edge is.
---@param avatar SceneObject?
---@param threshold number
---@param smoothness number
function ObjectUtil.SetAvatarLight(avatar, threshold, smoothness) end

---Dresses an avatar for the interface: each toon material becomes a copy of the built-in "mat/free-mobile-ui" with the old texture and colour. Nothing changes when that material is missing.
---@param avatar SceneObject?
function ObjectUtil.SetAvatarUIShader(avatar) end

---Switches the billboard manager's boards on or off; nothing happens without a manager.
---@param bEnabled boolean
function ObjectUtil.EnableBillboardManager(bEnabled) end

---Sets the distance from the hero, in metres, beyond which boards fade; nothing happens without a manager.
---@param distance number
function ObjectUtil.SetBillboardFadeDistance(distance) end

---Makes an empty object, a primitive shape named by `resUrl`, or a copy of the template there (an empty object when it does not load), and places, tags and layers it. Never nil.
---@param name string
---@param tag string
---@param layer integer
---@param pt Transform?
---@param lPos Vector3
---@param lScale Vector3
---@param lRot Vector3
---@param resUrl string
---@return SceneObject
function ObjectUtil.CreateCommonObject(name, tag, layer, pt, lPos, lScale, lRot, resUrl) end

---As `CreateCommonObject`, with a `ParticleDisplay` that shows and hides its children in turn.
---@param name string
---@param tag string
---@param layer integer
---@param pt Transform?
---@param lPos Vector3
---@param lScale Vector3
---@param lRot Vector3
---@param resUrl string
---@param delay number
---@param hide number
---@param play number
---@return SceneObject?
function ObjectUtil.CreateBoxZoneObject(name, tag, layer, pt, lPos, lScale, lRot, resUrl, delay, hide, play) end

---A copy of a template, named and placed by a local pose; nil for no template.
---@param template SceneObject?
---@param pt Transform?
---@param lPos Vector3
---@param lScale Vector3
---@param lRot Quaternion
---@param name string
---@param omitCol boolean
---@return SceneObject?
function ObjectUtil.CreateGameObject(template, pt, lPos, lScale, lRot, name, omitCol) end

---As `CreateGameObject`, at the parent's origin, unturned and unscaled.
---@param template SceneObject?
---@param pt Transform?
---@param name string
---@param omitCol boolean
---@return SceneObject?
function ObjectUtil.CreateGameObjectNormal(template, pt, name, omitCol) end

---Makes the object "block" at a world position with a two-way navigation link across it, `height` long along its z axis and `width` wide, for agents of one type.
---@param parent Transform?
---@param agentType integer
---@param x number
---@param y number
---@param z number
---@param width number
---@param height number
---@return SceneObject
function ObjectUtil.CreateNavMeshModifier(parent, agentType, x, y, z, width, height) end

---@param trans Transform?
---@return Transform?
function ObjectUtil.Instantiate2Transform(trans) end

---The transform of a copy of the object; nil for none.
---@param go SceneObject?
---@return Transform?
function ObjectUtil.Instantiate2Transform(go) end

---Destroys the object at the end of the frame.
---@param trans Transform?
function ObjectUtil.DestroyTransform(trans) end

---Destroys the object after `delayTime` seconds.
---@param t Transform?
---@param delayTime number
function ObjectUtil.DestroyTransform(t, delayTime) end

---The type name of a value, without its namespace; "Unknown" for nil.
---@param o any?
---@return string
function ObjectUtil.GetObjTypeName(o) end

---Writes every active object with the tag into `res` from key 1 on, clearing nothing.
---@param tag string
---@param res table
function ObjectUtil.FindGameObjectsWithTag(tag, res) end

---Whether the "/" path leads to an object under `t`.
---@param t Transform?
---@param childName string
---@return boolean
function ObjectUtil.HasChild(t, childName) end

---The first descendant of this name, a child before its own children; the transform itself is not tested.
---@param input Transform?
---@param name string
---@return Transform?
function ObjectUtil.FindChildExtand(input, name) end

---The object at the path under `trans`, or else under each descendant in turn, depth first.
---@param trans Transform?
---@param name string
---@return Transform?
function ObjectUtil.FindChildDeep(trans, name) end

---@param trans Transform?
---@param name string
---@return Transform?
function ObjectUtil.FindChildTrans(trans, name) end

---@param trans Transform?
---@param name string
---@return SceneObject?
function ObjectUtil.FindChildObj(trans, name) end

---The child at this index; nil outside 0 to the child count less one.
---@param trans Transform?
---@param idx integer
---@return Transform?
function ObjectUtil.GetChildTrans(trans, idx) end

---@param t Transform?
---@return integer
function ObjectUtil.GetSiblingIndex(t) end

---Whether the object is active in the hierarchy, or by its own switch.
---@param t Transform?
---@param inHierarchy boolean
---@return boolean
function ObjectUtil.IsActive(t, inHierarchy) end

---@param t Transform?
---@param child string
---@param inHierarchy boolean
---@return boolean
function ObjectUtil.IsChildActive(t, child, inHierarchy) end

---@param t Transform?
---@param typ string
---@return boolean
function ObjectUtil.HasComponent(t, typ) end

---Whether the object has a component of the named type.
---@param go SceneObject?
---@param type string
---@return boolean
function ObjectUtil.HasComponent(go, type) end

---Whether the script component of the named type is enabled; false for colliders, renderers and the like.
---@param go SceneObject?
---@param type string
---@return boolean
function ObjectUtil.IsBehaviourEnabled(go, type) end

---The position of `beRefTrans` seen from `refTrans`; zero when either is missing.
---@param refTrans Transform?
---@param beRefTrans Transform?
---@return Vector3
function ObjectUtil.GetRelativePos(refTrans, beRefTrans) end

---The angle from one direction to another in degrees, in (0, 360]: counter-clockwise seen from +z, so two equal directions give 360.
---@param fromX number
---@param fromY number
---@param fromZ number
---@param toX number
---@param toY number
---@param toZ number
---@return number
function ObjectUtil.Angle(fromX, fromY, fromZ, toX, toY, toZ) end

---Destroys every child, the last first.
---@param go Transform?
function ObjectUtil.ClearChild(go) end

---@param t Transform?
---@param bActive boolean
function ObjectUtil.ActiveChildren(t, bActive) end

---Switches the object, only when its own switch differs.
---@param t Transform?
---@param bActive boolean
function ObjectUtil.Active(t, bActive) end

---@param t Transform?
---@param child string
---@param bActive boolean
function ObjectUtil.ActiveChild(t, child, bActive) end

---Enables or disables a script component or collider of the named type; other kinds are left alone.
---@param go SceneObject?
---@param type string
---@param enable boolean
function ObjectUtil.SetBehaviourEnabled(go, type, enable) end

---Sets the object's toggle, telling its listeners.
---@param go SceneObject?
---@param state boolean
function ObjectUtil.SetToggle(go, state) end

---Starts the bindings of the object's component binder.
---@param go SceneObject?
function ObjectUtil.StartCBinding(go) end

---@param go SceneObject?
---@return userdata?
function ObjectUtil.GetCLocationer(go) end

---Puts the object under a parent, at its origin, unturned and unscaled.
---@param go SceneObject?
---@param parent Transform?
function ObjectUtil.SetParent(go, parent) end

---@param trans Transform?
---@param p Transform?
function ObjectUtil.SetParentTrans(trans, p) end

---Puts the object under another parent where it stands; false when it was under it already.
---@param trans Transform?
---@param p Transform?
---@return boolean
function ObjectUtil.SetJustParentTrans(trans, p) end

---@param t Transform?
---@param x number
---@param y number
---@param z number
function ObjectUtil.SetPos(t, x, y, z) end

---@param t Transform?
---@param x any A placeholder.
---@param y any A placeholder.
---@param z any A placeholder.
---@return number x
---@return number y
---@return number z
function ObjectUtil.GetPos(t, x, y, z) end

---@param t Transform?
---@param x number
---@param y number
---@param z number
function ObjectUtil.SetWorldPos(t, x, y, z) end

---@param t Transform?
---@param x any A placeholder.
---@param y any A placeholder.
---@param z any A placeholder.
---@return number x
---@return number y
---@return number z
function ObjectUtil.GetWorldPos(t, x, y, z) end

---Sets the local Euler angles, in degrees.
---@param t Transform?
---@param x number
---@param y number
---@param z number
function ObjectUtil.SetAngle(t, x, y, z) end

---@param t Transform?
---@param x any A placeholder.
---@param y any A placeholder.
---@param z any A placeholder.
---@return number x
---@return number y
---@return number z
function ObjectUtil.GetAngle(t, x, y, z) end

---Turns the object to a yaw in degrees, level.
---@param t Transform?
---@param angle number
function ObjectUtil.SetAngleY(t, angle) end

---@param t Transform?
---@param x number
---@param y number
---@param z number
function ObjectUtil.SetWorldAngle(t, x, y, z) end

---@param t Transform?
---@param x any A placeholder.
---@param y any A placeholder.
---@param z any A placeholder.
---@return number x
---@return number y
---@return number z
function ObjectUtil.GetWorldAngle(t, x, y, z) end

---@param t Transform?
---@param x number
---@param y number
---@param z number
function ObjectUtil.SetScale(t, x, y, z) end

---@param t Transform?
---@param x any A placeholder.
---@param y any A placeholder.
---@param z any A placeholder.
---@return number x
---@return number y
---@return number z
function ObjectUtil.GetScale(t, x, y, z) end

---Takes a world point into the object's space; leaves it alone when the object is missing.
---@param t Transform?
---@param x number
---@param y number
---@param z number
---@return number x
---@return number y
---@return number z
function ObjectUtil.InverseTransformPoint(t, x, y, z) end

---Puts the object, and not its children, on the layer of this name.
---@param t Transform?
---@param layerName string
function ObjectUtil.SetLayerByName(t, layerName) end

---@param go SceneObject?
---@param layerName string
function ObjectUtil.SetLayerByName(go, layerName) end

---@return integer
function ObjectUtil.GetWalkableMask() end

---@param v integer
function ObjectUtil.SetWalkableMask(v) end

---Adds one area, counted modulo 32.
---@param layer integer
function ObjectUtil.AddWalkableMask(layer) end

---@param layer integer
function ObjectUtil.RemWalkableMask(layer) end

---Adds the areas of a mask.
---@param layers integer
function ObjectUtil.AddWalkableMasks(layers) end

---@param layers integer
function ObjectUtil.RemWalkableMasks(layers) end

---Makes a ground object from the template "common_" + `resUrl`, painted by the blend shader named `shader`. `param` may give "mesh" (a url), "texs" (texture urls by property name) and "offsets" and "scales" (2D vectors by the same names). Nil when the template, its terrain component or the shader is missing. Rotation comes before scale here.
---@param name string
---@param tag string
---@param layer integer
---@param pt Transform?
---@param lPos Vector3
---@param lRot Vector3
---@param lScale Vector3
---@param resUrl string
---@param shader string
---@param param table?
---@return SceneObject?
function ObjectUtil.CreateTerrainShaderObj(name, tag, layer, pt, lPos, lRot, lScale, resUrl, shader, param) end

---Takes the mesh and the blend textures off a ground object.
---@param go SceneObject?
function ObjectUtil.ClearTerrainShaderObj(go) end
