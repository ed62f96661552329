-- run: --draws --size 160x120
local stage = include("_stage.lua")

local function setLevel(level)
  AppUtil.SetGLv(level)
  finally(function()
    AppUtil.SetGLv(3)
  end)
end

test("without a camera controller the operations answer their defaults", function()
  expect.equal(Util.GetControllerCameraState(), 0)
  expect.equal(Util.GetControllerCameraFOV(), 50)
  expect.equal(Util.GetCurDist(), 0)
  expect.equal(Util.GetMainCameraCullingMask(), -1)
  expect.errors(" CameraController.Instance = null ")
  Util.SetCameraGray(1, false)
  Util.SetScreenFilterColorBy16(true, "FF8000")
  CameraUtil.StartShake({ x = 0, y = 1, z = 0 }, { x = 0, y = 0, z = 0 }, 0.2, 6, false, true, 0, false, true)
  CameraUtil.EnableFarCamera(true, 10)
end)

test("grey drains the colour, and is refused at the lowest graphic level", function()
  setLevel(2)
  stage.rig({ ScreenFilterGrayScale = {} })
  stage.quad("red", { 0, 0, 0 }, 8)
  expect.colour(stage.pixel(), { 1, 0, 0 })
  Util.SetCameraGray(1, false)
  local grey = stage.pixel()
  expect.near(grey.r, grey.g, 0.02)
  expect.truthy(grey.r > 0.1)

  Util.SetCameraGray(0, false)
  setLevel(1)
  Util.SetCameraGray(1, false)
  expect.colour(stage.pixel(), { 1, 0, 0 }, 0.01, "refused at level 1")
end)

test("a colour by six hexadecimal digits tints the screen; other lengths do nothing", function()
  setLevel(3)
  stage.rig({ ScreenFilterColor = {} })
  stage.quad("white", { 0, 0, 0 }, 8)
  Util.SetScreenFilterColorBy16(true, "#FF8000")
  expect.colour(stage.pixel(), { 1, 1, 1 })
  Util.SetScreenFilterColorBy16(true, "FF8000")
  expect.colour(stage.pixel(), { 1, 128 / 255, 0 })
  expect.raises(Util.SetScreenFilterColorBy16, true, "GG0000")

  setLevel(1)
  Util.SetScreenFilterColorBy16(false, "FFFFFF")
  expect.colour(stage.pixel(), { 1, 1, 1 }, 0.01, "switching off is never refused")
end)

test("a filter is switched by its type name", function()
  stage.rig({ ScreenFilterTwistSquare = { distortion = 0.5 } })
  stage.quad("red", { -2, 0, 0 }, 4)
  stage.quad("blue", { 2, 0, 0 }, 4)
  expect.colour(stage.pixel(96, 75), { 0, 0, 1 })
  Util.EnableScreenFilterEffect("ScreenFilterTwistSquare", true)
  expect.colour(stage.pixel(96, 75), { 1, 0, 0 }, 0.05)
  Util.EnableScreenFilterEffect("NoSuchFilter", true)
  Util.EnableScreenFilterEffect("ScreenFilterTwistSquare", false)
  expect.colour(stage.pixel(96, 75), { 0, 0, 1 })
end)

test("the bloom switch blurs the scene and hides the head interface meanwhile", function()
  setLevel(3)
  stage.rig({ ScreenFilterGaussianBlur = {} })
  stage.quad("white", { 0, 0, 0 }, 4)
  expect.colour(stage.pixel(113, 60), { 0, 0, 0 })
  Util.SetCamBloomEnabled(true)
  expect.truthy(stage.pixel(113, 60).r > 0.05, "light spreads past the edge")
  expect.equal(Util.GetMainCameraCullingMask(), -1 - 0x4000000)
  Util.SetCamBloomEnabled(false)
  expect.colour(stage.pixel(113, 60), { 0, 0, 0 })
  expect.equal(Util.GetMainCameraCullingMask(), -1)
end)

test("the interface's blur is never switched on at graphic level 1, and always off", function()
  setLevel(3)
  stage.rig({ ScreenFilterGaussianBlur = {} })
  stage.quad("white", { 0, 0, 0 }, 4)
  UIUtil.SetMainCameraGoussianBlur(true, 1.6)
  expect.truthy(stage.pixel(113, 60).r > 0.05, "light spreads past the edge")
  expect.equal(Util.GetMainCameraCullingMask(), -1 - 0x4000000, "head names hidden")

  setLevel(1)
  UIUtil.SetMainCameraGoussianBlur(false, 1.6)
  expect.colour(stage.pixel(113, 60), { 0, 0, 0 })
  expect.equal(Util.GetMainCameraCullingMask(), -1)
  UIUtil.SetMainCameraGoussianBlur(true, 1.6)
  expect.colour(stage.pixel(113, 60), { 0, 0, 0 }, 0.01, "refused at level 1")
  expect.equal(Util.GetMainCameraCullingMask(), -1, "and the head names stay")
end)

test("layer names make, open and close the scene camera's mask", function()
  local _, rig = stage.rig()
  local camera = rig:GetComponent("Camera")
  local function mask()
    return stage.read(camera, "CullingMask")
  end
  Util.SetMainCameraCullingMaskName({})
  expect.equal(Util.GetMainCameraCullingMask(), 0)
  Util.OpenMainCameraCullingMask({ "Default", "UI", "Nothing" })
  expect.equal(mask(), 1 + 32)
  Util.CloseMainCameraCullingMask({ "UI" })
  expect.equal(mask(), 1)
  Util.SetCamCullMask(rig, { "Default", "UI" })
  expect.equal(mask(), 1 + 32)
  Util.SetCamCullMask(nil, { "UI" })
  Util.SetCameraCullingMaskName(nil, { "UI" })
  Util.SetTargetCameraEnable(nil, true)
  expect.errors(
    "SetCamCullMask camTrans = null ",
    " SetCameraCullingMaskName cam  is  null ",
    " SetTargetCameraEnable = null "
  )
end)

test("the far camera draws the distance first and the scene camera the near range over it", function()
  local _, rig = stage.rig(nil, { farCam = "FarCamera" }, {
    {
      name = "FarCamera",
      components = { Camera = { orthographic = true, orthographicSize = 4, depth = -1, farClip = 1000 } },
    },
  })
  local far = rig:Find("FarCamera"):GetComponent("Camera")
  stage.quad("red", { 0, 0, 40 }, 8)
  stage.quad("green", { 2, 0, 5 }, 4)
  local camera = rig:GetComponent("Camera")
  Util.SetCameraClipFar(30)
  expect.colour(stage.pixel(40, 60), { 0, 0, 0 }, 0.02, "beyond the far clip")

  CameraUtil.EnableFarCamera(true, 30)
  expect.colour(stage.pixel(40, 60), { 1, 0, 0 }, 0.01, "the far camera's red")
  expect.colour(stage.pixel(120, 60), { 0, 1, 0 }, 0.01, "the near green over it")
  Util.SetCameraFar(500)
  expect.equal({ stage.read(camera, "FarClip"), stage.read(far, "FarClip") }, { 30, 500 })

  CameraUtil.EnableFarCamera(false, 0)
  expect.equal(stage.read(camera, "FarClip"), 500)
  expect.colour(stage.pixel(40, 60), { 1, 0, 0 }, 0.01, "the scene camera now reaches it alone")
  expect.equal(far.SceneObject.ActiveSelf, false)
  Util.SetCameraFar(700)
  expect.equal({ stage.read(camera, "FarClip"), stage.read(far, "FarClip") }, { 700, 700 })
end)

test("the field of view and the lighting path reach the far camera only when there is one", function()
  local _, alone = stage.rig()
  Util.SetControllerCameraFOV(40)
  CameraUtil.SetCameraRenderPath(0)
  local camera = alone:GetComponent("Camera")
  expect.equal({ stage.read(camera, "FieldOfView"), stage.read(camera, "RenderingPath") }, { 40, 0 })
  alone.SceneObject:DestroyNow()

  local _, rig = stage.rig(nil, { farCam = "FarCamera" }, { { name = "FarCamera", components = { Camera = {} } } })
  Util.SetControllerCameraFOV(35)
  CameraUtil.SetCameraRenderPath(-1)
  for _, shown in ipairs({ rig:GetComponent("Camera"), rig:Find("FarCamera"):GetComponent("Camera") }) do
    expect.equal({ stage.read(shown, "FieldOfView"), stage.read(shown, "RenderingPath") }, { 35, -1 })
  end
end)

test("the game camera's shake swings the scene camera and comes back", function()
  local _, rig = stage.rig({ ShakeCamera = {} })
  CameraUtil.StartShake({ x = 0, y = 1, z = 0 }, { x = 0, y = 0, z = 0 }, 0.2, 2, false, true, 0, false, true)
  wait.frames(6)
  expect.truthy(rig.LocalPosition.y > -9.5)
  wait.seconds(0.5)
  expect.vector(rig.LocalPosition, { 0, 0, -10 })
end)

test("a shake asked of a game camera without a shaker does nothing", function()
  local _, rig = stage.rig()
  CameraUtil.StartShake({ x = 0, y = 1, z = 0 }, { x = 0, y = 0, z = 0 }, 0.2, 2, false, true, 0, false, true)
  wait.frames(6)
  expect.vector(rig.LocalPosition, { 0, 0, -10 })
end)

test("a one-off shake trembles the camera that carries the shaker, then lets it rest", function()
  local _, rig = stage.rig({ CameraShaker = { enabled = true } })
  CameraUtil.ShakeOnce({ x = 0, y = 1, z = 0 }, { x = 0, y = 0, z = 0 }, 3, 10, 0, 0.3)
  local moved = 0
  for _ = 1, 10 do
    wait.frames(1)
    moved = math.max(moved, math.abs(rig.LocalPosition.y))
  end
  expect.truthy(moved > 0.01, "the camera moved up or down")
  wait.seconds(0.5)
  expect.vector(rig.LocalPosition, { 0, 0, -10 })
end)

test("a camera drawn into a texture widget shows there until it is cleared", function()
  stage.rig()
  build {
    name = "Interface",
    layer = "UI",
    components = { UIRoot = { scaling = "Pixels" } },
    children = {
      {
        name = "Camera",
        components = {
          Camera = {
            orthographic = true,
            orthographicSize = 1,
            nearClip = -10,
            farClip = 10,
            cullingMask = "UI",
            depth = 1,
            clearMode = "DepthOnly",
          },
          UICamera = {},
        },
        children = {
          {
            name = "Portrait",
            layer = "UI",
            position = { 40, 0, 0 },
            components = { UITexture = { width = 40, height = 40 } },
          },
        },
      },
    },
  }
  local portrait = World.Find("Portrait")
  local hero = build {
    name = "HeroCamera",
    position = { 100, 0, -10 },
    components = { Camera = { orthographic = true, orthographicSize = 1, cullingMask = 512, depth = -2 } },
  }
  local quad = stage.quad("blue", { 100, 0, 0 }, 8)
  quad.SceneObject.Layer = 9
  expect.colour(stage.pixel(120, 60), { 0, 0, 0 }, 0.01, "an empty texture widget")

  Util.SetCameraTargetTexture(hero.SceneObject, portrait)
  expect.colour(stage.pixel(120, 60), { 0, 0, 1 }, 0.01, "the hero camera's picture")
  expect.colour(stage.pixel(40, 60), { 0, 0, 0 }, 0.01, "the scene around it")

  Util.ClearCameraTargetTexture(hero.SceneObject)
  expect.truthy(stage.pixel(120, 60).b < 0.5, "cleared")
  hero.SceneObject:SetActive(false)
  hero.SceneObject:SetActive(true)
  expect.colour(stage.pixel(120, 60), { 0, 0, 1 }, 0.01, "a fresh texture when the camera comes back")
end)
