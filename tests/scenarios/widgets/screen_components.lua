local stage = include("../ui/_stage.lua")

local function progress()
  local it = stage.add({ UISprite = { width = 100, height = 10, type = "Filled" }, ProgressFill = { fillSpt = "." } })
  return it:GetComponent("UISprite"), it:GetComponent("ProgressFill")
end

test("a progress fill runs over unscaled time and then calls its script, unless the id is -1", function()
  local sprite, fill = progress()
  local id, calls = spy.callback()
  fill:StartProgress(0.5, id)
  wait.seconds(0.25)
  expect.near(sprite.fillAmount, 0.5, 0.1)
  wait.seconds(0.4)
  expect.equal({ sprite.fillAmount, #calls }, { 1, 1 })

  fill:StartProgress(0.1, -1)
  wait.seconds(0.3)
  expect.equal({ sprite.fillAmount, #calls }, { 1, 1 })
end)

test("a fill of no time, or less, completes at its next step with its call", function()
  for _, time in ipairs({ 0, -1 }) do
    local sprite, fill = progress()
    local id, calls = spy.callback()
    fill:StartProgress(time, id)
    wait.frames(2)
    expect.equal({ sprite.fillAmount, #calls }, { 1, 1 }, "time " .. time)
  end
end)

test("a fill that its callback starts again keeps its own id", function()
  local _, fill = progress()
  local second, calls = spy.callback()
  local first = GlobalCallback.Add(function()
    fill:StartProgress(0.1, second)
  end)
  fill:StartProgress(0.1, first)
  wait.seconds(0.5)
  expect.equal(#calls, 1)
end)

test("an object that dumps its activity is off on its first frame and toggles after", function()
  local it = stage.add({ DumpActive = {} })
  expect.truthy(not it.SceneObject.ActiveSelf)
  it:GetComponent("DumpActive"):SetDumpActive()
  expect.truthy(it.SceneObject.ActiveSelf)
end)

test("a camera's render texture is given back while its object is off, and a fresh one taken on", function()
  local shown = stage.show({
    children = {
      { name = "Eye", components = { Camera = {} } },
      { name = "Picture", components = { UITexture = { width = 64, height = 32 } } },
    },
  })
  local eye, picture = shown:Find("Eye"), shown:Find("Picture"):GetComponent("UITexture")
  local holder = ReleaseRTOnDestroy.Register(eye.SceneObject, eye:GetComponent("Camera"), picture)
  expect.truthy(picture.Texture and picture.Texture == holder.renderTexture)

  eye.SceneObject:SetActive(false)
  expect.truthy(not picture.Texture and not holder.renderTexture)
  eye.SceneObject:SetActive(true)
  expect.truthy(picture.Texture and picture.Texture == holder.renderTexture)
end)

test("the facade starts fills, cards and icons, with its lines", function()
  local sprite, fill = progress()
  local id, calls = spy.callback()
  UIUtil.SetProgress(sprite.Transform, 0, id)
  wait.frames(2)
  expect.equal(#calls, 1)
  expect.truthy(fill, "the fill")

  local bare = stage.add({})
  UIUtil.SetProgress(nil, 1, id)
  UIUtil.SetProgress(bare, 1, id)
  UIUtil.SetCardDragCallback(bare, id)
  UIUtil.SetIcon(bare, "602", "chatatlas", true)
  UIUtil.SetCircleIcon(bare, "602", "chatatlas", true)
  UIUtil.SetChildIcon(nil, "x", "602", "chatatlas", true)
  UIUtil.OnOpenPropduceTween(nil)
  expect.errors(
    "SetProgress - bad trans",
    "ProgressFill - bad trans",
    "SetCardDragCallback - No such script CardDrag- It",
    "UIUtil.SetIcon - Gameobject has no UISprite_Icon It",
    "UIUtil.SetCircleIcon - Gameobject has no UISprite_Icon It",
    "OfflinePropduce - bad trans"
  )
end)
