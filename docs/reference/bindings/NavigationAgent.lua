---@meta

---Walks its object over the navigation mesh to a destination. It only writes the transform while it moves; when something else moves the object, it finds its footing and its path again. Agents pass through each other.
---@class NavigationAgent: Component
---@field AgentType integer Which of the baked meshes it walks on: a place in `AgentTypes`.
---@field AreaMask integer Bit n lets it enter area n.
---@field Speed number Its top speed in units a second. At 0 it stands, and keeps its path.
---@field Acceleration number How quickly it gains and loses speed, in units a second each second.
---@field AngularSpeed number How quickly it turns to face the way it goes, in degrees a second.
---@field StoppingDistance number How far before the end of its path it halts. One that is not a positive number is 0.
---@field TurnsObject boolean Whether it turns its object at all.
---@field IsStopped boolean Holds it where it is without losing its path. Disabling the agent lets go.
---@field IsOnMesh boolean (read-only) Whether it is running and stands on the mesh of its type, or on a link.
---@field IsOnLink boolean (read-only) Whether it is crossing a link. That holds for at least one frame of every crossing.
---@field HasPath boolean (read-only) Whether any of the way is left, even if it has halted at its stopping distance.
---@field PathStatus PathStatus (read-only) Whether its path reaches the destination; invalid when it has none.
---@field Corners Vector3[] (read-only) What is left of its path, beginning where it stands; empty when the path is invalid.
---@field RemainingDistance number (read-only) The length of what is left of its path; 0 when it has none.
---@field Velocity Vector3 (read-only) How it moved in the last frame, in units a second.
NavigationAgent = {}

---Finds a path at once and sets out on it. False, and no path, when it is off the mesh or the target is far from it.
---@param target Vector3
---@return boolean
function NavigationAgent:SetDestination(target) end

---Forgets its path and stands still.
function NavigationAgent:ClearPath() end

---Moves by a world offset as far as the mesh allows, sliding along its edges. Off the mesh it does not move.
---@param offset Vector3
function NavigationAgent:Move(offset) end
