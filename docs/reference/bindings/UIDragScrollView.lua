---@meta

---Passes the presses, drags, wheel turns and page keys that its object gets on to a scroll view.
---@class UIDragScrollView: Component
---@field ScrollView UIScrollView? The view to scroll; the nearest above unless set.
UIDragScrollView = {}
