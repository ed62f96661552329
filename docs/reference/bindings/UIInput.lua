---@meta

---A field that the player types into while it is selected. It shows its value in a label, on as many lines as that has room for, and scrolls to keep the caret in view. Return submits and Escape leaves it.
---@class UIInput: Component
---@field Label UILabel? The label that shows the value; the first one on or below the object unless set.
---@field Value string The text. Setting another one puts the caret at its end and runs `Changed`.
---@field CharacterLimit integer The most UTF-16 units that the value may have; 0 for no limit. It applies from the next change.
---@field DefaultText string? Shown while the field is empty and not being edited. Unset, it is the text that the label was given.
---@field DefaultTextColor Color
---@field ActiveTextColor Color? The colour of the value. Unset, it is the colour that the label was given.
---@field IsEditing boolean (read-only)
---@field caretActive boolean (read-only) Whether the caret shows, as long as `ReportsCaret` allows telling.
UIInput = {}
