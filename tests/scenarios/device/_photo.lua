-- What the desktop and phone photo scenarios share. Run by PhotoScenarioTests, which gives the pictures and the server.
local photo = {}
local pictures = os.getenv("PICTURES")
photo.server = os.getenv("SERVER")

--- Readies a choice into a new texture widget and asks for a picture.
--- Returns what the choice's callback heard, and the widget.
function photo.choose(stage, file, isCut)
  local shown = stage.add({ UITexture = {} })
  local id, calls = spy.callback()
  Util.InitPhoto(0, 200, 200, id, shown, isCut)
  Driver.ChosenFile = file and (pictures .. (file:sub(1, 1) == "\0" and "" or "/") .. file)
  Util.TakePhotoChoose(2)
  wait.till(function()
    return calls[1]
  end, "the choice")
  return calls[1][1], shown:GetComponent("UITexture")
end

--- Uploads the chosen picture, showing it on a widget of 50 × 50; returns the upload's answer and the widget.
function photo.upload(stage)
  local shown = stage.add({ UITexture = { width = 50, height = 50 } })
  local answer = {
    spy.await(function(id)
      Util.UploadPhoto(shown, photo.server .. "upload", 7, id)
    end),
  }
  return answer, shown:GetComponent("UITexture")
end

--- A failed choice clears the picture: the next upload sends nothing, and says so.
function photo.expectNothingToUpload(stage)
  expect.equal(photo.upload(stage), { -1, "No picture has been chosen.", 0 })
end

return photo
