---@meta

---Walks a character over the navigation mesh for the scripts and reports back: its position every frame of a walk, the end of the walk, and the links it crosses. The agent beside it is switched on only while it walks or answers a path query, and always returns to the default agent type.
---@class TarvekNaviAI: Component
---@field IsLocalPlayer boolean Whether this character is the one the player steers.
TarvekNaviAI = {}

---Whether the character flies; every flight under way stops where it is.
---@param isFly boolean
---@param avatarTable number
function TarvekNaviAI:SetFlyAutoPath(isFly, avatarTable) end

---Flies to (x, y, z) along a path of the flight grid at `speed` and calls back `luafunc` with false when there is none; only the player's own flight calls back its arrival. A swim only stores the target.
---@param x number
---@param y number
---@param z number
---@param bSwim boolean
---@param speed number
---@param luafunc integer
function TarvekNaviAI:SearchFlyingPath(x, y, z, bSwim, speed, luafunc) end

---Switches the trigger capsule by which a walking character notices air walls, of radius r and height h.
---@param isClient boolean
---@param x number
---@param y number
---@param z number
---@param r number
---@param h number
function TarvekNaviAI:SetClientCapsuleCollider(isClient, x, y, z, r, h) end

---Hands the trigger and particle hits of every attack collider of the character to two callbacks.
---@param attackTriggerCallback integer
---@param particleCallback integer
---@param avatarId number
function TarvekNaviAI:OnInitAttackHit(attackTriggerCallback, particleCallback, avatarId) end

---Passes a colour and outline to the avatar's attach points; nothing without them.
---@param r number
---@param g number
---@param b number
---@param a number
function TarvekNaviAI:SetShaderColor(r, g, b, a) end

---Passes a rim colour, switched by `isOpen`, to the avatar's attach points; nothing without them.
---@param r number
---@param g number
---@param b number
---@param a number
---@param isOpen boolean
function TarvekNaviAI:SetShaderColor(r, g, b, a, isOpen) end

---Hangs a board from the template `resUrl` over the character's head and returns it; nil, after a warning, for a character without a head. The scale is not used: the billboards keep their size on screen.
---@param resUrl string
---@param scale number
---@return SceneObject?
function TarvekNaviAI:CreateHeadUI(resUrl, scale) end

---Takes the board down and puts it back into its pool.
function TarvekNaviAI:DestroyHeadUI() end

---Moves the board to the head of another model, as when the character changes its looks.
---@param gameObject SceneObject?
function TarvekNaviAI:UpdateHeadSkeleton(gameObject) end

---Shows or hides the board; a shown board lays out its titles two frames later.
---@param show boolean
function TarvekNaviAI:ShowHeadUI(show) end

---Lays the board's title tables out again two frames from now.
function TarvekNaviAI:RepositionTitleTable() end

---Whether a path leads towards a point, even part of the way. The agent is left as it was.
---@param x number
---@param y number
---@param z number
---@return boolean
function TarvekNaviAI:HasPathTo(x, y, z) end

---The corners of a walking path as "x,y,z_x,y,z..."; empty when there is none or it ends more than 0.1 from the target on the map. It leaves the agent off, which halts a walk under way. A flying path runs from the character to the target over the flight grid, and is empty when the target lies far from every navigation mesh.
---@param targetPos Vector3
---@param bFly boolean
---@return string
function TarvekNaviAI:GetPathLua(targetPos, bFly) end

---The length of a walking path along its corners, or of a flying one from the character to the target; 999 when there is none. A walking query leaves the agent off.
---@param targetPos Vector3
---@param bFly boolean
---@return number
function TarvekNaviAI:GetPathDistance(targetPos, bFly) end

---Every area, as far as the scene allows.
function TarvekNaviAI:ResetAreaMask() end

---@param mask integer
function TarvekNaviAI:SetAreaMask(mask) end

---Opens area `bit` mod 32.
---@param bit integer
function TarvekNaviAI:AddAreaMask(bit) end

---Closes area `bit` mod 32.
---@param bit integer
function TarvekNaviAI:RemoveAreaMask(bit) end

---Walks to `targetPos` at `speed` units a second and calls back `luafunc` with true at the end, or with false when no walk can start. Links call back `beginSpecial` and `endSpecial`. `switchType` takes the second agent type.
---@param targetPos Vector3
---@param isFly boolean
---@param avatarTable number
---@param luafunc integer
---@param beginSpecial integer
---@param endSpecial integer
---@param speed number
---@param angularSpeed number
---@param switchType boolean
function TarvekNaviAI:SearchPath(targetPos, isFly, avatarTable, luafunc, beginSpecial, endSpecial, speed, angularSpeed, switchType) end

---Sends a walk that is under way to another target; the arrival test keeps the first one.
---@param targetPos Vector3
function TarvekNaviAI:UpdatePath(targetPos) end

---The moment on the real-time clock by which the walk must end; it speeds up to make it.
---@param _endPathTime number
function TarvekNaviAI:SetMovePathTime(_endPathTime) end

---Ends a walk without a callback; a later walk needs new callback ids.
function TarvekNaviAI:StopPathFinding() end

---Stops walking, hides the head board and forgets the callbacks, the attack hits' too; the object stays.
function TarvekNaviAI:Destroy() end

---Destroys the object after `delay` seconds of game time.
---@param delay number
function TarvekNaviAI:Destroy(delay) end

---Moves by an offset as far as the mesh allows.
---@param offset Vector3
function TarvekNaviAI:Move(offset) end

---The walking speed in units a second.
---@param speed number
function TarvekNaviAI:SetSpeed(speed) end

---Whether the walk turns the character along its path.
---@param isUpdate boolean
function TarvekNaviAI:IsUpdateRotation(isUpdate) end

---Whether walks are accepted at all.
---@param bv boolean
function TarvekNaviAI:EnableBehaviour(bv) end

---@param id number
function TarvekNaviAI:SetAvatarId(id) end

---@return number
function TarvekNaviAI:GetAvatarId() end

---Whether the agent has a path now.
---@return boolean
function TarvekNaviAI:HasPath() end

---The corners of the present path, from where the character stands; empty without one.
---@return Vector3[]
function TarvekNaviAI:GetPath() end
