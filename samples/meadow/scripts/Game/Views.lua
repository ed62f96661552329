-- The screens of the game are built-in templates under the interface root. This module shows and clears them, and
-- finds the widgets in them by path.

local Views = {}

local shown = {}

local function root()
  return World.Find("UIManager/Camera/Views").Transform
end

--- Shows the template "ui/<name>" and returns its transform; a view that is up already is returned as it is.
function Views.Show(name)
  if shown[name] and shown[name]:IsAlive() then
    return shown[name]
  end
  local view = Util.LoadPrefab("ui/" .. name):Clone(root()).Transform
  shown[name] = view
  return view
end

--- Takes every view away; a restart of the scripts finds those of the scripts before it.
function Views.Clear()
  for _, view in ipairs(root().Children) do
    view.SceneObject:Destroy()
  end
  shown = {}
end

function Views.Hide(name)
  if shown[name] and shown[name]:IsAlive() then
    shown[name].SceneObject:Destroy()
  end
  shown[name] = nil
end

--- The component of a type on the object at `path` below the view.
function Views.Part(view, path, type)
  local found = view:Find(path)
  return found and found:GetComponent(type)
end

function Views.SetText(view, path, text)
  Views.Part(view, path, "UILabel").Text = text
end

--- Fades a view's panel from one alpha to another over so many seconds; call it inside a routine.
function Views.Fade(view, from, to, seconds)
  local passed = 0
  while passed < seconds do
    UIUtil.SetPanelAlpha(view, from + (to - from) * passed / seconds)
    Wait.Frame()
    passed = passed + Time.Delta
  end
  UIUtil.SetPanelAlpha(view, to)
end

--- Waits, inside a routine, until the function returns something other than nil or false, and returns that.
function Views.Until(condition)
  local result = condition()
  while not result do
    Wait.Frame()
    result = condition()
  end
  return result
end

return Views
