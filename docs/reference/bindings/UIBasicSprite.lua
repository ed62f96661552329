---@meta

---The base of every picture: it spreads a rectangle of a texture over the widget in one of several ways.
---@class UIBasicSprite
---@field type UIBasicSprite.Type How the picture is spread over the widget.
---@field flip UIBasicSprite.Flip Which way the picture is mirrored.
---@field fillDirection UIBasicSprite.FillDirection The shape in which a filled sprite grows.
---@field fillAmount number The share of a filled sprite that shows, 0..1.
---@field invert boolean Whether a filled sprite fills from the other end.
---@field ApplyGradient boolean Whether the picture is shaded from the bottom colour to the top one.
---@field GradientTop Color The gradient's colour at the top.
---@field GradientBottom Color The gradient's colour at the bottom.
---@field centerType UIBasicSprite.AdvancedType How an advanced sprite draws its middle. Every sliced type leaves an invisible one out.
---@field leftType UIBasicSprite.AdvancedType How an advanced sprite draws its left edge.
---@field rightType UIBasicSprite.AdvancedType How an advanced sprite draws its right edge.
---@field bottomType UIBasicSprite.AdvancedType How an advanced sprite draws its bottom edge.
---@field topType UIBasicSprite.AdvancedType How an advanced sprite draws its top edge.
---@field minWidth integer (read-only) A sliced sprite is at least as wide as its borders, rounded up to an even number.
---@field minHeight integer (read-only) A sliced sprite is at least as high as its borders, rounded up to an even number.
---@field hasBorder boolean (read-only) Whether any side of the picture has a border.
---@field premultipliedAlpha boolean (read-only) Whether the texture's colours are already multiplied by its alpha.
---@field pixelSize number (read-only) Interface units to a pixel of the texture.
---@field drawingUVs Vector4 (read-only) The texture coordinates of the bottom left and top right corners at the last fill, as (x0, y0, x1, y1).
---@field drawingColor Color (read-only) The colour with the final alpha, premultiplied if the texture is.
---@field DrawingRect Rect (read-only) The area less the padding, squeezed into the draw region as far as the borders allow.
UIBasicSprite = {}

---A picture that is not meant to stretch also takes its natural size.
function UIBasicSprite:MakePixelPerfect() end
