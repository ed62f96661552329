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
  local shown = stage.show({
    children = {
      { name = "Marker", components = { PartnerBoxCollider = {} } },
      { name = "List", children = { item("A", 0), item("B", 100) } },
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
end)
