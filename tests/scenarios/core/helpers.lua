test("small helpers", function()
  for _, case in ipairs({
    { Util.BitSet(0, 31), 0x80000000 },
    { Util.BitSet(5, 32), 5 },
    { Util.BitClear(0xFF, -1), 0xFF },
    { Util.BitCheck(0xFFFFFFFF, 40), false },
    { Util.Int(2.5), 2 },
    { Util.Int(-3.5), -4 },
    { Util.Int("12"), 12 },
    { Util.Float(0.125), 0.12 },
    { Util.Float(1.005), 1 },
    { Util.Uid("a_b_c"), "c" },
    { Util.GetStrByIndex("勇者无敌", 1, 2), "者无" },
    { Util.md5("a"), "0cc175b9c0f1b6a831c399e269772661" },
    { kirv.GetCRC32("123456789"), 0xCBF43926 },
    { kirv.rshift64(-2, 1), -1 },
    { kirv.rshift64(2 ^ 32, 32), 1 },
  }) do
    expect.near(case[1], case[2], 1e-6)
  end
  expect.near(Util.GetTime() / 1000, os.time(), 5)
  expect.raises(Util.Int, true)
  expect.truthy(expect.raises(Util.md5file, "/no/such/file"):find("md5file() fail, error:", 1, true))
  expect.truthy(expect.raises(kirv.ThrowExp, "thrown"):find("thrown"))
end)

test("the word filter masks words, patterns and reserved characters", function()
  kirv.addStopWord(2, "bad")
  kirv.addStopWord(2, "")
  kirv.addStopWord(3, " w[o0]rse ")
  kirv.addStopWord(3, "  ")
  kirv.addStopWord(1, "#$")
  expect.raises(kirv.addStopWord, 3, "(")

  for _, case in ipairs({
    { "a bad bad word", 1, true, "a * * word" },
    { "even W0RSE", 1, true, "even *" },
    { "x#y", 1, false, "x#y" },
    { "x#y", 0, true, "x#y" },
    { "x#y", 2, true, "x*y" },
    { "fine", 2, false, "fine" },
  }) do
    local text, kind, forbidden, masked = unpack(case)
    expect.equal({ kirv.isStopWord(text, kind), kirv.reStopWord(text, kind) }, { forbidden, masked }, text)
  end
end)

test("an account's settings lie under its id", function()
  PrefsUtil.SetUserInt("volume", 1)
  PrefsUtil.SetUserId(18446744073709551615ULL)
  PrefsUtil.SetUserInt("volume", 2)
  expect.equal(PrefsUtil.GetInt("18446744073709551615|volume"), 2)
  PrefsUtil.ClearUserId()
  expect.equal(PrefsUtil.GetUserInt("volume"), 1)
end)

test("a script function is called by its path", function()
  local calls = spy.on("Shop.Total", function(a, b)
    return a + b, "gold"
  end)
  expect.equal({ Util.CallMethod("Shop", "Total", 2, 3), #calls }, { { 5, "gold" }, 1 })
end)
