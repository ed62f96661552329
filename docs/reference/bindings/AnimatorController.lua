---@meta

---The state machine that an `Animator` runs. It starts in the first state.
---@class AnimatorController: Asset
AnimatorController = {}
