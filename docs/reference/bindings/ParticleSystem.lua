---@meta

---Emits and moves particles, which a `ParticleRenderer` beside it draws. Sizes, speeds and gravity follow the object's scale, so one effect works in the world and in the interface. Disabling it stops and clears it.
---@class ParticleSystem: Component
---@field Duration number The seconds of one cycle of emission.
---@field Loop boolean Whether the cycle repeats.
---@field PlaybackSpeed number How fast the system's time runs: 1 is normal and 0 stops it.
---@field Count integer (read-only) How many particles are alive.
---@field IsPlaying boolean (read-only) Whether it emits, waits to, or still has particles.
ParticleSystem = {}

---Starts the first cycle, unless it is emitting already. Living particles stay.
---@param withChildren? boolean
function ParticleSystem:Play(withChildren) end

---Ends the emission, and lets living particles run their course.
---@param withChildren? boolean
function ParticleSystem:Stop(withChildren) end

---Removes the living particles.
---@param withChildren? boolean
function ParticleSystem:Clear(withChildren) end
