-- run: --draws --size 160x90

local function level()
  return Driver.Inspect(World.Find("GameManager"):GetComponent("GGameManager"), "GraphicLv")
end

test("the first grading draws, stores its result and overrides the player's choice", function()
  PrefsUtil.SetInt("SETTING_GL", 3)
  local id, calls = spy.callback()
  Util.TestPerformance("1.0.2000000000", id)
  wait.frames(5)
  expect.truthy(Driver.DrawCalls >= 100)

  wait.till(function()
    return calls[1]
  end)
  expect.equal({ level(), PrefsUtil.GetInt("SETTING_RGL") }, { 2, 2 })
  expect.truthy(PrefsUtil.GetFloat("SETTING_RGS") > 0)
end)

test("the props' level of detail follows the graphic level, and never rises", function()
  local props = build({ name = "Props", components = { LODManager = {} } }):GetComponent("LODManager")
  local function detail()
    return { Driver.Inspect(props, "graphicLevel"), Driver.Inspect(props, "nearDistance") }
  end
  AppUtil.SetGLv(1)
  expect.equal(detail(), { 1, 40 })
  AppUtil.SetGLv(3)
  expect.equal({ level(), detail() }, { 3, { 1, 50 } })
end)

test("a graded device takes the player's choice at once", function()
  local id, calls = spy.callback()
  Util.TestPerformance("", id)
  expect.equal({ level(), calls }, { 3, { {} } })
end)
