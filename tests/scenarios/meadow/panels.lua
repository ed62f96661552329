-- run: --game=samples/meadow --draws --size 1334x750
-- The meadow's panels as a player meets them offline: the bag's long list, the settings and their sounds, the
-- hero's name plate and the rewards of the gift. With SCREENSHOTS set, each panel is saved there.

local meadow = include("_meadow.lua")
local MUSIC, INTERFACE = 1, 5
local VIEWS, shown, picture = "UIManager/Camera/Views/", meadow.shown, meadow.picture

test("the hero wears its name, the music plays, and the hero's feet are heard while it runs", function()
  local menu = meadow.enter()
  local plate = wait.till(function()
    return World.Find("Hero(Clone)/PlateSocket/NamePlate(Clone)")
  end, "the name plate")
  expect.equal(plate.Transform:Find("Name"):GetComponent("UILabel").Text, require("Game/Account").uid)
  wait.till(function()
    return AudioManagerController.Instance:IsAudioPlaying(MUSIC)
  end, "the music")
  picture("meadow")

  local feet = World.Find("Hero(Clone)/Feet")
  expect.equal(feet:GetComponent("AudioSource"), nil, "no step before the hero moves")
  local stick = World.Find(VIEWS .. "Hud(Clone)/MoveStick").Transform
  local at = Driver.ScreenPoint(stick)
  player.press(stick)
  player.slide(stick, { at.x, at.y + 80 }, 5)
  local steps = wait.till(function()
    return feet:GetComponent("AudioSource")
  end, "a step")
  wait.till(function()
    return steps.IsPlaying
  end, "the step to sound")
  player.release({ at.x, at.y + 80 })
  wait.seconds(0.5)
  expect.equal(steps.IsPlaying, false, "the hero stands, silent")

  -- And the interface clicks.
  player.tap(menu:Find("btn_settings"))
  expect.truthy(World.Find("Interface sounds"):GetComponent("AudioSource").IsPlaying, "the button's click")
  player.tap(wait.till(function()
    return shown("Settings(Clone)/Plate/btn_close")
  end, "the settings"))
end)

local function rowOf(bag, entry)
  for _, row in ipairs(meadow.bagRows(bag)) do
    if row[1] == entry then
      return row[2]
    end
  end
end

local function isGrey(row)
  return Driver.Inspect(row:Find("Icon"):GetComponent("UISprite_Icon"), "Material").Name == "Gray(TextureClip)"
end

test("the bag scrolls through hundreds of things with a handful of rows, used-up ones greyed", function()
  local bag = meadow.open("btn_bag", "Bag(Clone)")
  local Bag = require("Game/Bag")
  wait.frames(2)
  local first = meadow.bagRows(bag)
  expect.truthy(#first < 15, #first .. " rows")
  expect.equal(first[#first][1], Bag.SIZE - 1, "the last entry has its row, which holds the list's length")
  picture("bag")

  local list = bag:Find("Plate/List")
  local from = Driver.ScreenPoint(list)
  for _ = 1, 6 do
    player.drag({ from.x, from.y - 200 }, { from.x, from.y + 200 }, 8)
  end
  wait.till(function()
    return meadow.bagRows(bag)[2][1] > 20
  end, "the list to scroll far down")
  expect.equal(#meadow.bagRows(bag), #first, "scrolling makes no rows")
  for _, row in ipairs(meadow.bagRows(bag)) do
    local entry = Bag.Entry(row[1])
    expect.equal(row[2]:Find("Name"):GetComponent("UILabel").Text, entry[2], "entry " .. row[1])
    expect.equal(isGrey(row[2]), entry[4] == 0, "entry " .. row[1] .. " greyed when used up")
  end
  picture("bag_scrolled")
  player.tap(bag:Find("Plate/btn_close"))
  wait.till(function()
    return not shown("Bag(Clone)")
  end, "the bag to close")
end)

test("the gift opens into rewards that rise one after another, and stays open", function()
  local bag = meadow.open("btn_bag", "Bag(Clone)")
  finally(function()
    player.tap(bag:Find("Plate/btn_close"))
  end)
  wait.frames(2)
  player.tap(rowOf(bag, 0))
  local rewards = wait.till(function()
    return shown("Rewards(Clone)")
  end, "the rewards")
  local function risen()
    local texts, place = {}, rewards:Find("Shown")
    for index = 0, place.ChildCount - 1 do
      local notice = place:GetChild(index)
      if notice.SceneObject.ActiveSelf then
        texts[#texts + 1] = notice:GetComponent("UILabel").Text
      end
    end
    table.sort(texts)
    return texts
  end
  expect.equal(risen(), {}, "the first rises in the next frame")
  wait.frames(1)
  expect.equal(risen(), { "+120 coins" })
  wait.till(function()
    return #risen() == 3
  end, "the other two")
  expect.equal(risen(), { "+1 gem", "+120 coins", "+3 apples" })
  picture("rewards")
  wait.frames(2)
  expect.equal(rowOf(bag, 0):Find("Name"):GetComponent("UILabel").Text, "Opened gift")
  expect.truthy(isGrey(rowOf(bag, 0)), "an opened gift is greyed")
end)

test("the settings' slider sets the music's volume and keeps it, and the switches silence what they name", function()
  local settings = meadow.open("btn_settings", "Settings(Clone)")
  local manager = AudioManagerController.Instance
  local slider = settings:Find("Plate/MusicVolume")
  local left, right = Driver.ScreenPoint(slider:Find("Thumb")), Driver.ScreenPoint(slider)
  expect.truthy(left.x > right.x, "the thumb starts at the right, at full volume")
  player.drag(left, { right.x - 55, right.y }, 6)
  wait.frames(2)
  local volume = PrefsUtil.GetInt("BGAudio")
  expect.near(volume, 25, 3, "a quarter of the way along")
  expect.near(manager:GetCurrVolumeValue(MUSIC), volume, 0.5, "the music plays at once at that volume")
  expect.equal(settings:Find("Plate/MusicVolume/Value"):GetComponent("UILabel").Text, tostring(volume))
  picture("settings")

  player.tap(settings:Find("Plate/SoundOn"))
  expect.equal({ PrefsUtil.GetString("MeadowSound"), Driver.Inspect(manager, "bSoundEnabled") }, { "off", false })
  player.tap(settings:Find("Plate/SoundOn"))
  player.tap(settings:Find("Plate/MusicOn"))
  expect.equal({ manager:IsAudioPlaying(MUSIC), PrefsUtil.GetString("MeadowMusic") }, { false, "off" })
  player.tap(settings:Find("Plate/MusicOn"))
  wait.till(function()
    return manager:IsAudioPlaying(MUSIC)
  end, "the music again")

  -- Picking another tune in the popup list plays it, and it is kept.
  UIUtil.SetSelection(settings:Find("Plate/Tune"), "Evening")
  expect.equal(Driver.Inspect(Driver.Inspect(manager, "audio_BG"), "currAudioPath"), "sounds/tune_evening")
  expect.equal(PrefsUtil.GetString("MeadowTune"), "Evening")
  player.tap(settings:Find("Plate/btn_close"))

  settings = meadow.open("btn_settings", "Settings(Clone)")
  expect.near(UIUtil.GetSliderValue(settings:Find("Plate/MusicVolume")), volume / 100, 1e-3, "shown as kept")
  expect.equal(manager:GetVolumeValue(INTERFACE), 100)
  player.tap(settings:Find("Plate/btn_close"))
end)
