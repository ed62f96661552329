---@meta

---Plays a timeline of track groups. Playing it forward fires its events once each and runs its actions; it ends by itself after `Duration`, or loops. When it stops with `remWhenEnd` set it destroys its own object, inside `Stop`, and raises `Removed` so that the game releases its bundles. A cutscene destroyed any other way stops its running actions first, so a shot always gives the view back.
---@class Cutscene: Component
---@field State CutsceneState (read-only)
---@field runningTime number (read-only)
---@field Duration number Length of the timeline in seconds.
---@field isLooping boolean
---@field remWhenEnd boolean Whether it destroys its object and releases `resList` when it stops.
Cutscene = {}
