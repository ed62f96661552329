using Tarvek.UI.Controls;
using Tarvek.UI.Text;
using Tarvek.UI.Text.Fonts;

[assembly: ScriptType(typeof(UILabel))]
[assembly: ScriptType(typeof(UILabel.Effect))]
[assembly: ScriptType(typeof(LabelOverflow))]
[assembly: ScriptType(typeof(TextAlignment))]
[assembly: ScriptType(typeof(Font))]
[assembly: ScriptType(typeof(Localization))]
[assembly: ScriptType(typeof(TypewriterEffect))]
[assembly: ScriptType(
    typeof(UIInput),
    nameof(UIInput.Label),
    nameof(UIInput.Value),
    nameof(UIInput.CharacterLimit),
    nameof(UIInput.DefaultText),
    nameof(UIInput.DefaultTextColor),
    nameof(UIInput.ActiveTextColor),
    nameof(UIInput.IsEditing),
    nameof(UIInput.caretActive)
)]
[assembly: ScriptType(
    typeof(UIPopupList),
    nameof(UIPopupList.Current),
    nameof(UIPopupList.Items),
    nameof(UIPopupList.Value),
    nameof(UIPopupList.IsLocalized),
    nameof(UIPopupList.IsOpen),
    nameof(UIPopupList.AddItem),
    nameof(UIPopupList.RemoveItem),
    nameof(UIPopupList.Open),
    nameof(UIPopupList.Close)
)]
