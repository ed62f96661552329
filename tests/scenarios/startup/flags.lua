-- The start scene of this folder asks for loose files and closed updates, and sets every other flag.

test("a phone takes its assets from bundles, and updates are open, whatever the start scene says", function()
  expect.equal(
    { AppUtil.UseStreaming, AppUtil.CloseUpdate, AppUtil.CloseGuide },
    { true, false, false },
    "the scripts run, so they came from their packs"
  )
  expect.equal({ AppUtil.CloseNtm, AppUtil.NewServer, AppUtil.UseBattleTest }, { true, true, true })
end)
