-- Who the player is. The desktop host's local channel signs in at once and answers with a token and a user id;
-- a publisher's channel on a phone would answer in the same shape.

local json = require("cjson.safe")

local Account = { uid = nil }

local LOGIN = 14

--- Receives every message of the channel, as JSON text.
function Account.OnChannel(text)
  local message = json.decode(text)
  if message and message.codeType == LOGIN and message.state == 0 then
    Account.uid = message.uid
  end
end

--- Asks the channel to sign in; Account.uid is set once it has.
function Account.SignIn()
  Account.uid = nil
  Util.ReqSdkAppoint(LOGIN, "")
end

--- The name the hero goes by on the server: the user id.
function Account.Name()
  return Account.uid
end

return Account
