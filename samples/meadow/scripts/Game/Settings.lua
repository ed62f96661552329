-- The settings panel: music and sounds on or off, their volumes, and the tune. Each control shows what is kept, and
-- a change takes effect at once and is kept for the next start.

local Sound = require("Game/Sound")
local Views = require("Game/Views")

local Settings = {}

local function close()
  Views.Hide("settings")
end

--- Ties a slider to a volume of 0 to 100, showing the number beside it.
local function slider(view, path, read, write)
  local bar = view:Find(path)
  local function show(volume)
    UIUtil.SetChildLabelText(bar, "Value", tostring(volume))
  end
  UIUtil.SetSliderValue(bar, read() / 100)
  show(read())
  UIUtil.AddSliderValueChangeEvent(bar, GlobalCallback.Add(function()
    local volume = math.floor(UIUtil.GetSliderValue(bar) * 100 + 0.5)
    write(volume)
    show(volume)
  end))
end

local function toggle(view, path, on, switch)
  local box = view:Find(path)
  UIUtil.SetToggleStartsActive(box, on)
  UIUtil.AddToggleChange(box, GlobalCallback.Add(function()
    switch(UIUtil.GetToggle(box))
  end), false)
end

function Settings.Open()
  local view = Views.Show("settings")
  toggle(view, "Plate/MusicOn", Sound.MusicOn(), Sound.SetMusicOn)
  toggle(view, "Plate/SoundOn", Sound.SoundOn(), Sound.SetSoundOn)
  slider(view, "Plate/MusicVolume", Sound.MusicVolume, Sound.SetMusicVolume)
  slider(view, "Plate/SoundVolume", Sound.SoundVolume, Sound.SetSoundVolume)

  local tune = view:Find("Plate/Tune")
  UIUtil.SetSelection(tune, Sound.Tune())
  UIUtil.AddPopupListChange(tune, GlobalCallback.Add(function()
    Sound.SetTune(UIUtil.GetSelection(tune))
  end))

  UIUtil.AddButtonClick(view:Find("Plate/btn_close"), GlobalCallback.Add(close))
  UIUtil.AddButtonClick(view:Find("Shade"), GlobalCallback.Add(close))
  return view
end

return Settings
