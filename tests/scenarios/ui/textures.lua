-- run: --draws --size 400x300
local stage = include("_stage.lua")

local HERE = os.getenv("TARVEK_SCENARIO"):match(".*/")
local PICTURE = "file://" .. HERE .. "game/resources/Kit/check.png"
local NOT_A_PICTURE = "file://" .. HERE .. "textures.lua"

local function widget()
  local it = stage.add({ UITexture = { width = 40, height = 40 } })
  return it, it:GetComponent("UITexture")
end

local function cached(name)
  return Util.DataPath .. name
end

local function exists(path)
  local file = io.open(path, "rb")
  if file then
    file:close()
  end
  return file ~= nil
end

test("a bundle's picture is shown, reported and given back", function()
  local it, texture = widget()
  local id, calls = spy.callback()
  UIUtil.SetTexture(it, "ui_tex_flag", true, id)
  wait.till(function()
    return #calls == 1
  end, "the picture")
  expect.equal({ texture.Texture ~= nil, UIUtil.GetTextureSize(it).x }, { true, 16 })
  expect.truthy(AssetUtil.GetRes("ui_tex_flag"), "the bundle is open")
  UIUtil.ClearTexture(it)
  expect.equal({ texture.Texture, AssetUtil.GetRes("ui_tex_flag") }, { nil, nil })

  UIUtil.SetTexture(it, "ui_tex_words", false, id)
  wait.till(function()
    return #calls == 2
  end, "the report without a picture")
  expect.errors("texture res no found, res=ui_tex_words")

  local gone = widget()
  UIUtil.SetTexture(gone, "ui_tex_flag", false, id)
  gone.SceneObject:DestroyNow()
  wait.frames(5)
  expect.equal({ #calls, AssetUtil.GetRes("ui_tex_flag") }, { 2, nil })
end)

test("a cached web picture is fetched once, and kept under its name", function()
  local it, texture = widget()
  local name = "facade-test/pictures/check.png"
  os.remove(cached(name))
  UIUtil.SetWebTextureCached(it, PICTURE, name, true)
  wait.till(function()
    return texture.Texture ~= nil
  end, "the picture")
  expect.equal({ UIUtil.GetTextureSize(it).x, exists(cached(name)) }, { 16, true })
  expect.errors(PICTURE .. "获取图片", "成功获取图片")

  local again = widget()
  UIUtil.SetWebTextureCached(again, "file:///nowhere.png", name, false)
  expect.truthy(again:GetComponent("UITexture").Texture ~= nil, "at once, from the file")
  expect.errors("file:///nowhere.png获取图片", "成功获取图片")
  os.remove(cached(name))
end)

test("a web picture that is not a picture, cannot be had or leaves the folder changes nothing", function()
  local it, texture = widget()
  for _, case in ipairs({
    { NOT_A_PICTURE, "facade-test/words.png", { NOT_A_PICTURE .. "获取图片" } },
    { "file:///nowhere.png", "facade-test/nothing.png", { "file:///nowhere.png获取图片" } },
    { PICTURE, "../../escape.png", { "SetWebTextureCached - '../../escape.png' names no file in the data folder." } },
  }) do
    UIUtil.SetWebTextureCached(it, case[1], case[2], true)
    wait.frames(5)
    expect.equal({ texture.Texture, exists(cached(case[2])) }, { nil, false }, case[2])
    expect.errors(unpack(case[3]))
  end
end)

test("a texture greys plainly or through a clipping material, and takes its colours back", function()
  local it, texture = widget()
  texture.Color = { r = 1, g = 0, b = 0, a = 1 }
  spy.await(function(id)
    UIUtil.SetTexture(it, "ui_tex_white", false, id)
  end)
  for _, case in ipairs({
    { true, false, { 0.299, 0.299, 0.299, 1 }, "Custom/Gray" },
    { false, false, { 1, 0, 0, 1 }, "Unlit/Transparent Colored" },
    { true, true, { 0.299, 0.299, 0.299, 1 }, "Unlit/Transparent Colored", "Gray(TextureClip)" },
    { false, true, { 1, 0, 0, 1 }, "Hidden/Unlit/Transparent Colored 1" },
  }) do
    UIUtil.SetTextureGray(it, case[1], case[2])
    wait.frames(1)
    expect.colour(player.see(stage.beside(it, 0, 0)), case[3], 0.02, case[4])
    expect.equal({ texture.shader.Name, texture.material and texture.material.Name }, { case[4], case[5] })
  end
  UIUtil.SetTextureGray(it, true, true)
  local first = texture.material
  UIUtil.SetTextureGray(it, true, true)
  expect.truthy(texture.material == first, "one clipping material")
end)

test("texture operations report in their own words", function()
  local bare = stage.add({})
  for _, case in ipairs({
    { "SetTexture", { bare, "x", false, 0 }, "SetTexture - No such script - It" },
    { "ClearTexture", { bare }, "ClearTexture - No such script - It" },
    { "SetTextureColor", { bare, "FFFFFF" }, "UIUtil.SetTextureColor - Gameobject has no Texture It" },
    { "SetTextureColor", { nil, 1, 1, 1, 1, n = 5 }, "UIUtil.SetTextureColor - bad parent " },
    { "SetTexUVRect", { bare, 0, 0, 1, 1 }, "SetTexUVRect UITexture is  null" },
    { "SetTextureGray", { bare, true, false }, "UIUtil.SetTextureGray - Transform has no UITexture It" },
    { "SetTextureGray", { nil, true, false, n = 3 } },
    { "SetChildTexture", { bare, "Gone", "x", false }, "UIUtil.SetChildTexture - bad child when get Gone in It" },
    { "SetTextureMaterialTex", { bare, "x" } },
  }) do
    UIUtil[case[1]](unpack(case[2], 1, case[2].n or table.maxn(case[2])))
    expect.equal(Driver.TakeLog(2), { case[3] }, case[1])
  end
  expect.logged("info", "SetTextureMaterialTex/tex = null   ")
end)

test("a scale that follows the design size compounds at each call", function()
  local it = stage.add({ UITexture = {} })
  local root = it:GetComponent("UITexture").Root
  local width = root.ManualWidth
  UIUtil.SetTextureByScreenSize(it)
  local once = it.LocalScale.x
  UIUtil.SetTextureByScreenSize(it)
  expect.near(it.LocalScale.x, once * width / 1334)
end)

test("the icon mask cuts a texture out, in colour or in grey", function()
  local it, texture = widget()
  texture.Color = { r = 1, g = 0, b = 0, a = 1 }
  spy.await(function(id)
    UIUtil.SetTexture(it, "ui_tex_white", false, id)
  end)
  local background = player.see({ 5, 5 })
  background = { background.r, background.g, background.b, 1 }
  for _, case in ipairs({ { false, { 1, 0, 0, 1 } }, { true, { 0.299, 0.299, 0.299, 1 } } }) do
    UIUtil.SetTextureClipAndGray(it, case[1])
    wait.frames(1)
    expect.colour(player.see(stage.beside(it, -10, 0)), case[2], 0.02, "kept by the mask")
    expect.colour(player.see(stage.beside(it, 10, 0)), background, 0.02, "cut away")
  end
end)

test("a web picture that cannot be kept is not shown, and leaves no file", function()
  local it, texture = widget()
  local name = "facade-test/blocked.png"
  -- A folder where the file should go: the picture arrives, but cannot be written there.
  os.execute(("mkdir -p '%s'"):format(cached(name)))
  finally(function()
    os.execute(("rmdir '%s'"):format(cached(name)))
  end)
  UIUtil.SetWebTextureCached(it, PICTURE, name, true)
  local logged = {}
  wait.till(function()
    for _, line in ipairs(Driver.TakeLog(2)) do
      logged[#logged + 1] = line
    end
    return #logged >= 2
  end, "the picture and its failed save")
  expect.equal(texture.Texture, nil)
  expect.equal(logged, { PICTURE .. "获取图片", "下载文件保存失败：" .. name })
end)
