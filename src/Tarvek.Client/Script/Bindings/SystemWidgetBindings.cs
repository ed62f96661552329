using Tarvek.Client.UI.Widgets.Labels;
using Tarvek.Client.UI.Widgets.Sprites;

[assembly: ScriptType(
    typeof(UIEmojiLabel),
    nameof(UIEmojiLabel.SetText),
    nameof(UIEmojiLabel.SetEmojiSpace),
    nameof(UIEmojiLabel.ClickHyperLinks),
    nameof(UIEmojiLabel.emoSptSize),
    nameof(UIEmojiLabel.emoSptDepth),
    nameof(UIEmojiLabel.generateCollider),
    nameof(UIEmojiLabel.urlCount),
    nameof(UIEmojiLabel.urlIndex),
    nameof(UIEmojiLabel.maxPos)
)]
[assembly: ScriptType(
    typeof(UISprite_Icon),
    nameof(UISprite_Icon.SetIcon),
    nameof(UISprite_Icon.UnloadIcon),
    nameof(UISprite_Icon.SetPixelPerfectWidth),
    nameof(UISprite_Icon.atlasName)
)]
