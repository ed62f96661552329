using Tarvek.Client.Scene.Pooling;
using Tarvek.Client.UI.Widgets.Sprites;
using Tarvek.Engine.Physics;
using Tarvek.UI.Layout;
using Tarvek.UI.Widgets;

namespace Tarvek.Client.UI.Widgets.Labels;

public partial class UIEmojiLabel
{
    private const string EffectPool = "Effect";

    /// <summary>The effect that each picture carries or waits for, by the effect's name.</summary>
    private readonly Dictionary<UISprite_Icon, string> pictureEffects = [];

    /// <summary>Puts a picture over the placeholder of each waiting emoji, now that the label's quads are there.</summary>
    public void BuildingEmojiSprite()
    {
        var waiting = emojiReplacements;
        emojis ??= new List<UISprite_Icon>(waiting?.Count ?? 0);
        var slot = 0;
        if (waiting is not null)
        {
            FindPlaceholders(waiting);
            var found = 0;
            foreach (var emoji in waiting)
            {
                var sprite = SpriteAt(slot);

                // A placeholder that found no room in the label has no quad; its sprite serves the next emoji.
                if (placeholderCorners[found++] is not { } corner)
                    continue;

                Show(sprite, emoji, corner);
                slot++;
            }
        }

        HideEmojiSprites(slot);
        emojiReplacements = null;
    }

    /// <summary>Sets the opacity of the label and of its emoji pictures.</summary>
    public void SetAlphaWithPictures(float alpha)
    {
        Alpha = alpha;
        if (emojis is null)
            return;
        foreach (var sprite in emojis)
        {
            if (sprite.IsAlive())
                sprite.Alpha = alpha;
        }
    }

    /// <summary>Gives the label a collider over its rectangle and the component that passes clicks to its links.</summary>
    public void AddCollider()
    {
        collider = GetComponent<BoxCollider>();
        if (collider is null)
        {
            collider = SceneObject.AddComponent<BoxCollider>();
            if (collider.Size.X < Width || collider.Size.Y < Height)
                collider.Size = new Vector3(Width, Height, 0);

            // A label whose pivot is off centre would otherwise be missed on most of its area.
            collider.Center = ColliderCenter();
        }
        SceneObject.GetOrAddComponent<OpenRichLabelURLOnClick>();
    }

    /// <summary>Keeps the collider over the label as it changes size.</summary>
    private void FollowSize()
    {
        if (Width == lastWidth && Height == lastHeight)
            return;

        (lastWidth, lastHeight) = (Width, Height);
        if (collider.IsAlive())
            (collider.Size, collider.Center) = (new Vector3(Width, Height, 0), ColliderCenter());
    }

    private Vector3 ColliderCenter()
    {
        var pivot = Pivot.Fraction;
        return new Vector3((0.5f - pivot.X) * Width, (0.5f - pivot.Y) * Height, 0);
    }

    private void FindPlaceholders(LinkedList<PosStringTuple> waiting)
    {
        if (placeholderIndexes.Length < waiting.Count)
            (placeholderIndexes, placeholderCorners) = (new int[waiting.Count], new Vector3?[waiting.Count]);

        var count = 0;
        foreach (var emoji in waiting)
            placeholderIndexes[count++] = emoji.textIndex;
        FindQuadCorners(placeholderIndexes.AsSpan(0, count), placeholderCorners);
    }

    private UISprite_Icon SpriteAt(int slot)
    {
        var list = emojis!;
        if (slot < list.Count && list[slot].IsAlive())
        {
            list[slot].Aspect = AspectLock.None;
            return list[slot];
        }

        var sprite = new SceneObject("e", Transform).AddComponent<UISprite_Icon>();

        // A picture that was destroyed under the label is replaced where it stood.
        if (slot < list.Count)
        {
            pictureEffects.Remove(list[slot]);
            list[slot] = sprite;
        }
        else
            list.Add(sprite);
        return sprite;
    }

    private void Show(UISprite_Icon sprite, in PosStringTuple emoji, Vector3 corner)
    {
        var width = FontSize * (emoji.offset + 1);

        // The width is kept when the atlas arrives, whether that is now or later.
        sprite._width = width;
        sprite.Resize(width, width);
        sprite.SetIcon(emoji.emojiName, EmojiAtlas, bSnap: false);
        sprite.Depth = emoSptDepth;
        (sprite.AspectRatio, sprite.Aspect) = ((float)sprite.Width / sprite.Height, AspectLock.HeightFollowsWidth);

        var picture = sprite.SceneObject;
        picture.Layer = SceneObject.Layer;
        picture.SetActive(true);
        sprite.Transform.SetParent(Transform, keepWorldPose: false);
        (sprite.Transform.LocalScale, sprite.Transform.LocalRotation) = (Vector3.One, Quaternion.Identity);
        ShowEffect(sprite, emoji.emojiName);
        sprite.Transform.LocalPosition = new Vector3(
            corner.X + sprite.Width * 0.5f,
            corner.Y + FontSize * 0.5f - PictureDrop,
            0
        );
    }

    /// <summary>Shows the effect registered for the emoji over its picture: the one the picture has, or a new one.</summary>
    private void ShowEffect(UISprite_Icon sprite, string? emojiName)
    {
        var carried = sprite.Transform.ChildCount > 0 ? sprite.Transform.GetChild(0) : null;
        if (UIUtil.GetEmojiEffect(emojiName) is not { Length: > 0 } wanted)
        {
            carried?.SceneObject.SetActive(false);
            return;
        }
        if (pictureEffects.GetValueOrDefault(sprite) == wanted)
        {
            // Either it is there, or it is on its way.
            carried?.SceneObject.SetActive(true);
            return;
        }

        // A picture used again for another emoji gives back the effect of the one before.
        if (carried is not null)
        {
            carried.SetParent(null, keepWorldPose: false);
            SpawnManager.instance?.DespawnByName(EffectPool, carried);
        }
        pictureEffects[sprite] = wanted;
        SpawnManager.instance?.SpawnEffectEx(
            EffectPool,
            wanted,
            spawned => TakeEffect(sprite, wanted, spawned),
            bManageBySelf: true,
            group: 0
        );
    }

    private void TakeEffect(UISprite_Icon sprite, string effect, Transform spawned)
    {
        var stillWanted = sprite.IsAlive() && pictureEffects.GetValueOrDefault(sprite) == effect;
        if (!stillWanted || sprite.Transform.ChildCount > 0)
        {
            SpawnManager.instance?.DespawnByName(EffectPool, spawned);
            return;
        }

        spawned.SetParent(sprite.Transform, keepWorldPose: false);
        (spawned.LocalPosition, spawned.LocalScale) = (Vector3.Zero, Vector3.One);
        spawned.SceneObject.SetActive(true);
    }

    private void HideEmojiSprites(int from)
    {
        if (emojis is null)
            return;
        for (var slot = from; slot < emojis.Count; slot++)
        {
            if (emojis[slot].IsAlive())
                emojis[slot].SceneObject.SetActive(false);
        }
    }
}
