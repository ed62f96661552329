---@meta

---An upright capsule that is moved by hand and never through anything solid: it slides along walls, climbs slopes and steps, and sets off triggers. It has no gravity of its own. See also `IControllerListener`.
---@class CharacterController: CapsuleShapedCollider
---@field MaxSlope number The steepest slope that it walks up and stands still on, in degrees.
---@field StepHeight number The highest step that it walks onto.
---@field SkinWidth number The distance that it keeps from everything solid.
---@field IsGrounded boolean (read-only) Whether the last move ran into something below the character.
CharacterController = {}

---Moves by a world offset as far as solids allow. A controller that is not running stays where it is.
---@param motion Vector3
function CharacterController:Move(motion) end
