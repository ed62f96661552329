---@meta

---The page marks of a paged scroll view: a cell for each page, and the centred page's cell switched on.
---@class ScrollViewControl: Component
ScrollViewControl = {}

---Makes a cell for each active page, named "1", "2" and so on like the pages, and shows the first.
function ScrollViewControl:initScroll() end

---Shows the cell of the page that is centred, when there is one of its name.
function ScrollViewControl:OnDragFinished() end
