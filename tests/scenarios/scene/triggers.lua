-- Scene components that attach effects and call the scripts by themselves.

local function fxChildren(host)
  local count = 0
  for index = 0, host.ChildCount - 1 do
    if host:GetChild(index).Name == "_fx" then
      count = count + 1
    end
  end
  return count
end

test("an effect trigger enabled again while its effect loads attaches only one, on layer 5", function()
  local host = spy.await(function(id)
    Util.SpawnTransfrom("Props", "beacon", id, false)
  end)
  host.LocalScale = { x = 2, y = 2, z = 2 }
  host.SceneObject:SetActive(false)
  host.SceneObject:SetActive(true)
  wait.till(function()
    return host:Find("_fx")
  end, "the effect")
  wait.frames(3)
  host.SceneObject:SetActive(false)
  host.SceneObject:SetActive(true)
  wait.frames(3)

  local fx = host:Find("_fx")
  expect.equal({ fxChildren(host), fx.SceneObject.Layer, host.LocalScale.x, fx.LocalScale.x }, { 1, 5, 1, 2 })
end)
