-- The villager by the path. A tap on her bubble starts her conversation; the presenter hands each line and choice to
-- DialogViewManager, which shows them on the dialogue plate and passes the player's answers back. One answer opens the
-- map with the way to the pond.

local Hud = require("Game/Hud")
local MapRoute = require("Game/MapRoute")
local Views = require("Game/Views")

local Villager = {}

local LINE, CHOICE = 1, 2
local ACCEPT_TASK, OPEN_WINDOW = 4, 5
local MAP_TO_POND = 2
local POND_SHORE = { x = 0.5, y = 0.4, z = 6 }
local OPTIONS = 4

local choices = {}

-- The presenter builds its tables through these.
GGameManager = GGameManager or {}

function GGameManager.GetTable()
  return {}
end

function GGameManager.InsertTable(list, item)
  list[#list + 1] = item
  return list
end

function GGameManager.AddTable(t, key, value)
  t[key] = value
  return t
end

local function plate()
  local view = Views.Show("dialogue")
  local root = view:Find("Plate")
  UIUtil.AddButtonClick(root:Find("btn_next"), GlobalCallback.Add(function()
    UIUtil.NormalDialogContinue()
  end))
  for k = 1, OPTIONS do
    UIUtil.AddButtonClick(root:Find("Options/Option" .. k), GlobalCallback.Add(function()
      if choices[k] then
        UIUtil.SelectDialogChoice(choices[k])
      end
    end))
  end
  return root
end

local function showLine(root, info)
  Views.SetText(root, "Line", info.speakerDialog)
  root:Find("btn_next").SceneObject:SetActive(true)
  root:Find("Options").SceneObject:SetActive(false)
end

local function showChoice(root, info)
  Views.SetText(root, "Line", "")
  root:Find("btn_next").SceneObject:SetActive(false)
  root:Find("Options").SceneObject:SetActive(true)
  choices = {}
  for k = 1, OPTIONS do
    local option = info.options[k]
    local button = root:Find("Options/Option" .. k)
    button.SceneObject:SetActive(option ~= nil)
    if option then
      choices[k] = option.index
      Views.SetText(button, "Label", option.text)
    end
  end
end

DialogViewManager = DialogViewManager or {}

function DialogViewManager.ShowDialogUI(info)
  local root = plate()
  if info.dialogType == LINE then
    showLine(root, info)
  elseif info.dialogType == CHOICE then
    showChoice(root, info)
  end
end

function DialogViewManager.DialogViewFinished()
  choices = {}
  Views.Hide("dialogue")
end

function DialogViewManager.DialogueNPCAction(kind, value)
  if kind == OPEN_WINDOW and value == MAP_TO_POND then
    MapRoute.Show(POND_SHORE)
  elseif kind == ACCEPT_TASK then
    Hud.Explain("The villager asks you to chase off a few slimes.")
  end
end

--- Puts the villager by the path, once.
function Villager.Place()
  if World.Find("Villager(Clone)") then
    return
  end
  AssetUtil.LoadAssetBundle("villager", GlobalCallback.Once(function()
    AssetUtil.ResourceLoad("villager"):Clone()
  end), 1)
end

return Villager
