---@meta

---What a `Cutscene` is doing. Scripts read the numbers.
---@enum CutsceneState
CutsceneState = {
  Inactive = 0,
  Playing = 1,
  PreviewPlaying = 2,
  Scrubbing = 3,
  Paused = 4,
}
