---@meta

---The script ids of an avatar that a cutscene has taken as an actor; its events send them.
---@class TarvekActorData: Component
---@field AvatarId number The avatar's id on the script side.
---@field SpawnId integer
TarvekActorData = {}
