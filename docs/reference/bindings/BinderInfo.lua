---@meta

---One named widget or value of a `ComponentBinder`. Its type says which field counts.
---@class BinderInfo
---@field name string
---@field type integer
---@field intValue integer
---@field stringValue string?
---@field floatValue number
---@field longValue integer
---@field color Color
---@field gameObject SceneObject?
---@field transform Transform?
---@field uiLabelValue UILabel?
---@field uiSpriteValue UISprite?
---@field uiTextureValue UITexture?
---@field uiPanelValue UIPanel?
---@field uiScrollBarValue UIScrollBar?
---@field uiScrollViewValue UIScrollView?
---@field uiSliderValue UISlider?
---@field uiWidgetValue UIWidget?
---@field uiButtonValue UIButton?
---@field uiGridValue UIGrid?
BinderInfo = {}

---Writes the value into a table under its name; nothing for an unknown type.
---@param table table
function BinderInfo:ToTable(table) end

---@return BinderInfo
function BinderInfo.New() end
