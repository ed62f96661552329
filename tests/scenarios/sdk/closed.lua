-- The start scene of this folder closes the host and the channel to requests, and names a game whose players must
-- first accept the channel's privacy agreement (PrivacyAgreementTests runs the agreement twice).

test("with requests closed, neither the host nor the channel hears anything", function()
  local replies = Started.channelReplies
  Driver.TakeLog(0)
  for _, code in ipairs({ 0, 4, 12, 13, 14, 15, 18, 19, 25, 51 }) do
    Util.ReqSdkAppoint(code, "")
  end
  Util.ClickExitGame()
  Util.VendorPush("hello")
  wait.frames(3)
  expect.equal({ replies, Driver.TakeLog(0) }, { {}, {} })
  -- Nor did the start-up ask the host for its version.
  expect.equal(Util.OrluParam, "1_0_3_0_0_0_0_0_0")
end)
