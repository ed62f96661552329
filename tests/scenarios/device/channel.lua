local json = require("cjson")

local function request(code, parameters)
  local replies = Started.channelReplies
  local count = #replies
  Util.ReqSdkAppoint(code, parameters and json.encode(parameters))
  wait.frames(3)
  return unpack(replies, count + 1)
end

test("a login that was asked for early happens once, after the configuration", function()
  Util.ReqSdkAppoint(15, "")
  local configuration, login, more = request(14)
  expect.equal({ configuration, more }, { '{"state":0,"codeType":25,"gid":-1,"pid":0}' })

  local token = login:match('^{"state":0,"codeType":14,"token":"(%x+)","gid":%-1,"pid":0,"uid":"local#0"}$')
  expect.equal(expect.logged("warning", "token"), "收到sdk消息:" .. login:gsub(token, "***"))
end)

test("a payment is answered unless it is cancelled or incomplete", function()
  local order = { dcn = "Gems", dpt = "", goodsId = 1, doid = "o", dext = "", dmoney = "6.5" }
  order.dsid, order.dsname, order.drname, order.drid, order.drlevel, order.roleCTime = 1, "One", "Ann", 9, 3, 0
  expect.equal(request(16, order), '{"state":0,"codeType":16}')
  expect.logged("info", "Ann pays 6.5 for Gems")

  Driver.Agrees = false
  expect.equal({ request(16, order) }, {})
  order.doid = nil
  expect.raises(request, 16, order)
end)

test("a new role is reported without its wealth", function()
  local role = { serverId = 1, serverName = "One", roleName = "Ann", roleId = 9, roleLevel = 3, roleCTime = 0 }
  role.balance, role.vipLevel = 50, 4
  request(21, role)
  expect.logged("info", "Created Ann, level 3, VIP 0, balance 0")
  request(23, role)
  expect.logged("info", "Updated Ann, level 3, VIP 4, balance 50")
end)

test("the back key shows one exit dialog a second", function()
  Driver.Agrees = false
  for _, pause in ipairs({ 0.5, 0.7, 0.1 }) do
    player.key(27)
    wait.seconds(pause)
  end
  expect.equal(#Driver.TakeLog(0), 2)
end)

test("host messages are routed by name, and malformed ones change nothing", function()
  local manager = World.Find("GameManager"):GetComponent("GGameManager")
  for _, message in ipairs({
    "GetVersion$9#a#b#c#ip$x",
    "GetVersion$1#2#3#4",
    "GetBattery$42",
    "GetBattery$full",
    "GetBattery",
    "Hello$",
  }) do
    Driver.HostMessage(message)
  end
  wait.frames(1)
  expect.equal({ Util.OrluParam, Driver.Inspect(manager, "battery") }, { "1_9_3_0_a_b_c_ip_0", 42 })
  expect.errors("Hello func not register")
end)

test("the host holds the clipboard", function()
  AppUtil.CopyToClipboard("code 123")
  AppUtil.CopyToClipboard("")
  expect.equal(Driver.ClipboardText, "code 123")
end)
