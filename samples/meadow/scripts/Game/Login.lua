-- The login screen: the channel signs the player in, the game server greets them when it is there, the latest news
-- is shown, and the button leads into the meadow.

local Account = require("Game/Account")
local GameLink = require("Game/GameLink")
local Views = require("Game/Views")

local Login = {}

local function news()
  local text
  AssetUtil.LoadAssetBundle("news", GlobalCallback.Once(function()
    local asset = AssetUtil.ResourceLoadText("news")
    text = asset and asset.Text or ""
  end), 0)
  Views.Until(function()
    return text
  end)
  AssetUtil.UnloadResource("news", true)
  return (text:gsub("%s+$", ""))
end

--- Shows the screen and waits, inside a routine, until the player presses the button.
function Login.Run(patched)
  local view = Views.Show("login")
  local enter = view:Find("Plate/btn_enter")
  enter.SceneObject:SetActive(false)

  Account.SignIn()
  Views.Until(function()
    return Account.uid
  end)
  Views.SetText(view, "Plate/Account", "Signed in as " .. Account.uid .. " (local channel)")
  Views.SetText(view, "Plate/News", news())

  if patched == "offline" then
    Views.SetText(view, "Plate/Server", "[C0504D]No server[-]: the meadow is yours alone today.")
  else
    Views.SetText(view, "Plate/Server", "Knocking at the game server…")
    GameLink.Open(Account.Name())
    Views.Until(function()
      return GameLink.state ~= "connecting" and GameLink.state ~= "connected"
    end)
    local silent = "[C0504D]The game server did not answer[-]: you play offline."
    Views.SetText(view, "Plate/Server", GameLink.greeting or silent)
  end

  local pressed = false
  UIUtil.AddButtonClick(enter, GlobalCallback.Add(function()
    pressed = true
  end))
  enter.SceneObject:SetActive(true)
  Views.Until(function()
    return pressed
  end)
  AudioManagerController.Instance:PlaySound(2, "sounds/welcome", true, false)
  Views.Hide("login")
end

return Login
