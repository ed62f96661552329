---@meta

---Which speaker of a conversation an actor is. Scripts and content name these.
---@enum ActorName
ActorName = {
  NPC1 = 0,
  NPC2 = 1,
  Player = 2,
}
