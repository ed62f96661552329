---@meta

---The world map screen: one finger turns the globe, two zoom it, and a tap picks a region, which stays lit while the others turn grey and the globe turns to show it. Gestures wait while the map moves or zooms by itself.
---@class WorldMapController: Component
---@field cam Component?
---@field OnClickCallbackLua integer
WorldMapController = {}

---@param rotationCallback integer
---@param endCallback integer
function WorldMapController:SetRotationCallback(rotationCallback, endCallback) end

---@param scallCallback integer
---@param scaleEndCallback integer
function WorldMapController:SetScaleCallback(scallCallback, scaleEndCallback) end

---Moves the map up or down to a local height, then zooms out.
---@param mY number
function WorldMapController:SetTweenPosition(mY) end

---Zooms to a depth; `isLoadEnd` tells the scripts when it ends.
---@param duration number
---@param mZ number
---@param delay number
---@param isLoadEnd boolean
function WorldMapController:SetWorldMapScale(duration, mZ, delay, isLoadEnd) end

---Lights the region of a name, dims the others and turns the globe to it. The last argument is not used.
---@param hitName string?
---@param delay number
---@param isRotation boolean
function WorldMapController:SetWorldMapColor(hitName, delay, isRotation) end
