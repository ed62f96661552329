local stage = include("../ui/_stage.lua")

local function item(name, x)
  return {
    name = name,
    tag = "UICollider",
    position = { x, 0, 0 },
    components = { UIWidget = { width = 50, height = 50, depth = 4, clickable = true }, UIToggle = {} },
  }
end

test("the partner under the marker is raised and switched on, and the one before goes back", function()
  local plain = item("C", 200)
  plain.components.UIToggle = nil
  local shown = stage.show({
    children = {
      { name = "Marker", components = { PartnerBoxCollider = {} } },
      { name = "List", children = { item("A", 0), item("B", 100), plain } },
    },
  })
  local marker = shown:Find("Marker"):GetComponent("PartnerBoxCollider")
  local a, b = shown:Find("List/A"), shown:Find("List/B")
  wait.till(function()
    return marker:GetCenter()
  end, "a first partner")
  expect.equal(marker:GetCenter(), a)
  expect.equal(a:GetComponent("UIWidget").Depth, 14)
  expect.truthy(a:GetComponent("UIToggle").Value)

  shown:Find("List").LocalPosition = { x = -100, y = 0, z = 0 }
  wait.till(function()
    return marker:GetCenter() == b
  end, "the second partner")
  expect.equal({ a:GetComponent("UIWidget").Depth, b:GetComponent("UIWidget").Depth }, { 4, 14 })
  expect.truthy(not a:GetComponent("UIToggle").Value and b:GetComponent("UIToggle").Value)

  -- Toggles are switched through the facade, which names an item that has none.
  shown:Find("List").LocalPosition = { x = -200, y = 0, z = 0 }
  wait.till(function()
    return marker:GetCenter() == shown:Find("List/C")
  end, "the partner without a toggle")
  expect.errors("SetToggle - transform C has no UIToggle")
end)

test("a tower floor's clouds open once while it passes the marker and close when it has passed", function()
  local shown = stage.show({
    children = {
      { name = "Marker", components = { ClambTowerBoxCollider = {} } },
      {
        name = "Floors",
        children = {
          {
            name = "Other",
            tag = "UICloudCollider",
            position = { 300, 0, 0 },
            components = { UIWidget = { clickable = true } },
          },
          {
            name = "12",
            children = {
              {
                name = "Cloud",
                tag = "UICloudCollider",
                components = { UIWidget = { width = 50, height = 50, clickable = true } },
                children = {
                  {
                    name = "yuntran",
                    children = {
                      { name = "Puff", components = { TweenPosition = { enabled = false } } },
                      { name = "Mist" },
                    },
                  },
                },
              },
            },
          },
        },
      },
    },
  })
  local puff = shown:Find("Floors/12/Cloud/yuntran/Puff"):GetComponent("TweenPosition")
  wait.frames(2)
  expect.truthy(not puff.IsMovingForward, "opened, played backwards")
  shown:Find("Floors").LocalPosition = { x = -300, y = 0, z = 0 }
  wait.frames(2)
  expect.truthy(puff.IsMovingForward, "closed once another floor is at the marker")
  -- The clouds are played through the facade, which names a cloud without a tween as it opens and as it closes.
  expect.errors("PlayTweenPositionImp - No such script - Mist", "PlayTweenPositionImp - No such script - Mist")
end)

test("a realm's picture is chosen by name, the first for any other", function()
  local marker = stage.add({ ClambTowerBoxCollider = {} })
  local realms = build({ name = "Realms", children = { { name = "hell" }, { name = "world" }, { name = "heaven" } } })
  local tower = marker:GetComponent("ClambTowerBoxCollider")
  for _, case in ipairs({ { "tex-pata-heaven", 2 }, { "tex-pata-renjie", 1 }, { "anything", 0 } }) do
    tower:SetTexShow(realms, case[1])
    for index = 0, 2 do
      expect.equal(realms:GetChild(index).SceneObject.ActiveSelf, index == case[2], case[1])
    end
  end
end)
