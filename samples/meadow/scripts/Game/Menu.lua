-- What the meadow adds to the interface once the hero is there: its name plate, its music and steps, and the buttons
-- that open the bag, the chat and the settings.

local Account = require("Game/Account")
local Bag = require("Game/Bag")
local Chat = require("Game/Chat")
local GameLink = require("Game/GameLink")
local Plates = require("Game/Plates")
local Settings = require("Game/Settings")
local Sound = require("Game/Sound")
local Views = require("Game/Views")

local Menu = {}

function Menu.Show(hero)
  Plates.Hang(hero, Account.uid or "Traveller")
  Sound.Start()
  Chat.Start()
  local menu = Views.Show("menu")
  UIUtil.AddButtonClick(menu:Find("btn_bag"), GlobalCallback.Add(Bag.Open))
  UIUtil.AddButtonClick(menu:Find("btn_chat"), GlobalCallback.Add(Chat.Open))
  UIUtil.AddButtonClick(menu:Find("btn_settings"), GlobalCallback.Add(Settings.Open))
  if GameLink.greeting then
    Plates.Reward(GameLink.greeting)
  end
  return menu
end

return Menu
