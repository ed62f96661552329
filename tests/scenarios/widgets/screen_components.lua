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

  Util.ClearCameraTargetTexture(eye.SceneObject)
  expect.truthy(not picture.Texture and not holder.renderTexture, "the camera facade gives back the same texture")
  Util.SetCameraTargetTexture(eye.SceneObject, picture.SceneObject)
  expect.truthy(picture.Texture and picture.Texture == holder.renderTexture, "and takes it through the same holder")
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

--- A screen with the tap effect, a button, a panel named "left" with a button inside, and a button off the UI layer.
local function tapScreen()
  local function button(name, x, children)
    return {
      name = name,
      position = { x, 0, 0 },
      components = { UIWidget = { width = 40, height = 40 }, BoxCollider = { size = { 40, 40, 0 } } },
      children = children,
    }
  end
  local screen = stage.show({
    name = "Screen",
    components = { UIClickEffect = {} },
    children = {
      button("Ok", 100),
      { name = "left", children = { button("Inside", -100) } },
      button("Scene", 0),
    },
  })
  screen:Find("Scene").SceneObject.Layer = 0
  wait.till(function()
    return screen:Find("_fx")
  end, "the effect")
  return screen, screen:GetComponent("UIClickEffect")
end

test("a tap bursts where it lands on the interface, and every tap reaches the scripts", function()
  local taps = spy.on("Battle.UpdateFieldHangTime")
  local screen, effect = tapScreen()
  local fx = screen:Find("_fx")
  local sparks = fx:Find("Sparks"):GetComponent("ParticleSystem")
  expect.equal(fx.Parent, screen)
  local drawn = sparks:GetComponent("ParticleRenderer")
  expect.equal({ Driver.Inspect(drawn, "SortingLayer"), Driver.Inspect(drawn, "SortingOrder") }, { "HighestUI", 1000 })

  player.tap(screen:Find("Ok"))
  expect.vector(fx.LocalPosition, { 100, 0, 0 }, 0.01)
  expect.vector(Driver.Inspect(effect, "mouseLocalPos"), { 100, 0, 0 }, 0.01)
  expect.truthy(sparks.IsPlaying, "restarted")

  for _, ignored in ipairs({ -100, 0 }) do
    player.tap(stage.beside(screen, ignored, 0))
    expect.vector(fx.LocalPosition, { 100, 0, 0 }, 0.01, ignored)
  end
  expect.equal(#taps, 3)
  wait.seconds(1)
  expect.truthy(screen:Find("_fx") == fx, "the burst stays the screen's after it has played")

  UIUtil.CaptureScreenAndSave(0, 1)
  expect.truthy(not sparks.IsPlaying, "no burst in a screenshot")
  wait.frames(2)
end)

test("a tap effect enabled again before its effect arrives asks for one only", function()
  local effect = { UIClickEffect = { effectName = "late_burst" } }
  local screen = stage.show({ name = "Screen", active = false, components = effect })
  for _, active in ipairs({ true, false, true }) do
    screen.SceneObject:SetActive(active)
  end
  wait.till(function()
    return screen:Find("_fx")
  end, "the effect")
  wait.frames(5)
  expect.equal(screen.ChildCount, 1)

  local missing = stage.show({ name = "Missing", components = { UIClickEffect = { effectName = "nothing" } } })
  wait.frames(5)
  expect.equal(missing.ChildCount, 0)
  expect.errors("Not exit bundle - nothing")
  Driver.TakeLog(1)
end)
