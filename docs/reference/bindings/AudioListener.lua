---@meta

---The ears of the scene. Of several, the one enabled last hears; without any, every source sounds as if it had no place.
---@class AudioListener: Component
---@field Volume number The loudness of all sound, 0..1.
AudioListener = {}
