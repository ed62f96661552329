test("an avatar's look-up goes through the object, its base class, its data and then Avatar", function()
  rawset(_G, "Avatar", { fromAvatar = "avatar", shared = "avatar" })
  finally(function()
    rawset(_G, "Avatar", nil)
  end)
  local object = setmetatable({
    own = "own",
    _baseclass = { fromBase = "base", shared = "base" },
    data = { fromData = "data", fromBase = "data" },
  }, { __index = kirv.avatar_index })
  for _, case in ipairs {
    { "own", "own" },
    { "fromBase", "base" },
    { "fromData", "data" },
    { "fromAvatar", "avatar" },
    { "shared", "base" },
    { "nowhere", nil },
  } do
    expect.equal(object[case[1]], case[2], case[1])
  end

  rawset(_G, "Avatar", nil)
  expect.equal(object.fromAvatar, nil, "no Avatar table, no value")
  local bare = setmetatable({}, { __index = kirv.avatar_index })
  expect.equal(bare.anything, nil, "every link missing")
end)

test("a skill action's look-up goes through its data, its cfg and then its base", function()
  local action = setmetatable({
    data = { a = 1 },
    cfg = { a = 2, b = 2 },
    _base = { a = 3, b = 3, c = 3 },
  }, { __index = kirv.skillac_index })
  expect.equal({ action.a, action.b, action.c, action.d }, { 1, 2, 3 })
end)

test("a skill's look-up finds its metatable's methods before its cfg", function()
  local methods = {}
  methods.__index = kirv.skill_index
  methods.Cast = function()
    return "cast"
  end
  local skill = setmetatable({ cfg = { Cast = "cfg", range = 5 }, _base = { range = 1, cooldown = 2 } }, methods)
  expect.equal(skill:Cast(), "cast")
  expect.equal({ skill.range, skill.cooldown, skill.other }, { 5, 2 })
end)

test("the links are read raw", function()
  local cfg = setmetatable({}, { __index = { hidden = 1 } })
  local action = setmetatable({ cfg = cfg }, { __index = kirv.skillac_index })
  expect.equal(action.hidden, nil)
end)

test("a point in an area", function()
  local a, b, c, d = { x = 0, z = 0 }, { x = 0, z = 4 }, { x = 2, z = 4 }, { x = 2, z = 0 }
  local centre, size = { x = 1, y = 10, z = 2 }, { x = 2, y = 4, z = 4 }
  for _, case in ipairs {
    { "inside", { x = 1, y = 10, z = 1 }, true },
    { "on an edge", { x = 0, y = 10, z = 2 }, true },
    { "on a corner", { x = 2, y = 11.9, z = 4 }, true },
    { "beside it", { x = 3, y = 10, z = 1 }, false },
    { "beyond its end", { x = 1, y = 10, z = 5 }, false },
    { "too high", { x = 1, y = 12, z = 1 }, false },
    { "too low", { x = 1, y = 7.5, z = 1 }, false },
  } do
    expect.equal(kirv.IsInRect(case[2], a, b, c, d, centre, size), case[3], case[1])
  end
  expect.equal(kirv.IsInRect({ x = 1, y = 10, z = 1 }, a, b, c, d, centre, { y = 0 }), false, "no height")
  expect.equal(kirv.IsInRect({ x = 1, y = 10, z = 1 }, a, b, c, d, centre, {}), false, "no height given")
  -- The corners in crossing order describe another area, which this point is outside.
  expect.equal(kirv.IsInRect({ x = 1, y = 10, z = 0.5 }, a, c, b, d, centre, size), false, "crossed corners")
  expect.equal(kirv.IsInRect({ x = 1, y = 0, z = 1 }, a, b, c, d, {}, { y = 4 }), true, "missing fields are 0")
end)

test("the area test takes exactly seven arguments", function()
  local p = { x = 0, y = 0, z = 0 }
  expect.raises(kirv.IsInRect, p, p, p, p, p, p)
  expect.raises(kirv.IsInRect, p, p, p, p, p, p, p, p)
  expect.raises(kirv.IsInRect, p, p, p, p, p, p, { y = "high" })
end)

test("the module makes objects only without arguments, and keeps its other functions", function()
  local made = kirv.New()
  expect.truthy(tostring(made):find "kirv", tostring(made))
  expect.raises(kirv.New, 1)
  expect.equal(kirv.GetCRC32 "abc", 891568578)
  expect.equal(kirv.rshift64(2 ^ 40, 8), 2 ^ 32)
end)
