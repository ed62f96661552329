---@meta

---The game's five sound channels, and the sounds that it plays on scene objects. The game puts one on an object that survives scene loads. Scripts name a channel by its `SoundType` number.
---@class AudioManagerController: Component
---@field Instance AudioManagerController? (read-only) The game's audio manager; nil until its object exists.
AudioManagerController = {}

---Plays a clip on an object at channel 4's volume: on its own source, or with isAlone on a spare one, so that sounds overlap.
---@param trans Transform?
---@param musicName string?
---@param isAlone boolean
---@param isLoop boolean
function AudioManagerController:PlayActionSound(trans, musicName, isAlone, isLoop) end

---Plays a clip on an object's own source at channel 4's volume, fading between two distances if Blend is 1 rather than 0.
---@param audio Transform?
---@param musicName string?
---@param minDis number
---@param maxDis number
---@param Blend integer
function AudioManagerController:CreateNPCSound(audio, musicName, minDis, maxDis, Blend) end

---Adds a child "aloneAudio" with a silent source, and returns the source.
---@param parent Transform
---@return AudioSource
function AudioManagerController:CreateAudioSoure(parent) end

---Loads a clip and keeps it until Clear. A failure is warned about.
---@param resName string?
function AudioManagerController:PreloadSound(resName) end

---A clip from the caches; otherwise it starts loading for the next call, and nil is returned unless that ends at once.
---@param resName string
---@return AudioClip?
function AudioManagerController:LoadActionSound(resName) end

---Stops every channel but the music, and releases all clips but the music and the preloaded ones.
function AudioManagerController:UnloadSoundMemory() end

---Stops every channel and releases every clip. Afterwards only PlaySound and StopSound still reach the channels.
function AudioManagerController:Clear() end

---Allows or forbids starting music and changing its volume. What is playing goes on.
---@param bEnabled boolean
function AudioManagerController:SetMusicEnabled(bEnabled) end

---As SetMusicEnabled, for every other sound, the interface's clicks included.
---@param bEnabled boolean
function AudioManagerController:SetSoundEnabled(bEnabled) end

---Whether a channel is playing; false for an unknown one.
---@param index integer
---@return boolean
function AudioManagerController:IsAudioPlaying(index) end

---Plays a clip on channel 1, 2 (never looping), 3 or 5, or stops it without isPlay. Index 10 stops 1, 2 and 3.
---@param index integer
---@param resUr string?
---@param isPlay boolean
---@param isLoop boolean
function AudioManagerController:PlaySound(index, resUr, isPlay, isLoop) end

---Stops channel 1, 2, 3 or 5; index 10 stops 1, 2 and 3.
---@param index integer
function AudioManagerController:StopSound(index) end

---Plays a clip, fading in over so many seconds; the channel's current clip restarts without a fade.
---@param index integer
---@param resUr string?
---@param fadeTime number
---@param isLoop boolean
function AudioManagerController:PlaySoundFade(index, resUr, fadeTime, isLoop) end

---Fades a playing channel to 0 over so many seconds. It goes on playing, silently.
---@param inedex integer
---@param fadeTime number
function AudioManagerController:StopSoundFade(inedex, fadeTime) end

---Fades a channel from 0 to its stored volume over so many seconds.
---@param index integer
---@param fadeTime number
function AudioManagerController:ResumeSoundVolume(index, fadeTime) end

---Fades a channel between two volumes of 0..100 over so many seconds, storing neither.
---@param index integer
---@param form number
---@param to number
---@param fadeTime number
function AudioManagerController:SetVolumeFade(index, form, to, fadeTime) end

---Sets and stores a channel's volume, 0..100. Nothing happens while its kind of sound is forbidden.
---@param Index integer
---@param value integer
function AudioManagerController:SetVolumeValue(Index, value) end

---Dims a channel to 30% of its stored volume (true) or brings it back (false), over 0.4 seconds.
---@param Index integer
---@param isFoward boolean
function AudioManagerController:SetVolumeValue(Index, isFoward) end

---A channel's stored volume, 0..100; 100 for an unknown one.
---@param Index integer
---@return integer
function AudioManagerController:GetVolumeValue(Index) end

---A channel's volume at this moment of any fade, 0..100; 100 for an unknown one.
---@param Index integer
---@return number
function AudioManagerController:GetCurrVolumeValue(Index) end
