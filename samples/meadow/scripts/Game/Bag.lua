-- The bag: a few hundred things, shown in a list that keeps only the rows in sight and fills each as it comes into
-- view. A thing used up is greyed; a tap uses one. The gift at the top opens once, into rewards.

local Plates = require("Game/Plates")
local Views = require("Game/Views")

local Bag = {}

local ATLAS = "items"
local GIFT = { "+120 coins", "+3 apples", "+1 gem" }
local KINDS = {
  { "apple", "Apple", "Crisp and sweet" },
  { "pear", "Pear", "Ripe from the old tree" },
  { "potion_red", "Red potion", "Heals a little" },
  { "potion_blue", "Blue potion", "Clears the head" },
  { "coin", "Coin", "Spend it in the village" },
  { "gem", "Gem", "Glints in the sun" },
  { "key", "Old key", "Opens something, somewhere" },
  { "scroll", "Scroll", "A map of the brook" },
  { "bread", "Bread", "Baked this morning" },
  { "herb", "Herb", "Smells of summer" },
  { "feather", "Feather", "Light as air" },
  { "shell", "Shell", "From the pond's shore" },
}
Bag.SIZE = 240

-- What was used or opened, by entry; the rest follows from the entry's number.
local used, opened = {}, false
local view

--- The entry at an index from 0: its icon, name, description and how many there are.
function Bag.Entry(index)
  if index == 0 then
    return opened and { "gift_open", "Opened gift", "Thank you, meadow", 0 } or { "gift", "Gift", "Tap to open", 1 }
  end
  local kind = KINDS[(index * 7) % #KINDS + 1]
  local number = math.max(0, (index * 37) % 9 - (used[index] or 0))
  return { kind[1], kind[2], kind[3], number }
end

local function use(index)
  local entry = Bag.Entry(index)
  if entry[4] == 0 then
    return
  end
  if index == 0 then
    opened = true
    for _, reward in ipairs(GIFT) do
      Plates.Reward(reward)
    end
  else
    used[index] = (used[index] or 0) + 1
  end
  if view and view:IsAlive() then
    UIUtil.RefreshAdvenceList(view:Find("Plate/List/Content"))
  end
end

--- Fills a row for its entry; the list calls it whenever a row comes to show another.
local function fill(row, index)
  local entry = Bag.Entry(index)
  local icon = row:Find("Icon")
  UIUtil.SetIcon(icon, entry[1], ATLAS, false)
  UIUtil.SetSpriteGray(icon, entry[4] == 0, true)
  UIUtil.SetChildLabelText(row, "Name", entry[2])
  UIUtil.SetChildLabelText(row, "About", entry[3])
  UIUtil.SetChildLabelText(row, "Number", entry[4] > 0 and ("×" .. entry[4]) or "")
  UIUtil.AddButtonClick(row, GlobalCallback.Add(function()
    use(index)
  end))
end

local function close()
  Views.Hide("bag")
end

function Bag.Open()
  view = Views.Show("bag")
  Views.SetText(view, "Plate/Count", ("%d things · drag to see them all"):format(Bag.SIZE))
  UIUtil.InitAdvenceList(view:Find("Plate/List/Content"), Bag.SIZE, GlobalCallback.Add(fill))
  UIUtil.AddButtonClick(view:Find("Plate/btn_close"), GlobalCallback.Add(close))
  UIUtil.AddButtonClick(view:Find("Shade"), GlobalCallback.Add(close))
  return view
end

return Bag
