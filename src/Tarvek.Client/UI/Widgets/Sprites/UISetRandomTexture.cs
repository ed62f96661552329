/*
 * Picks one name from the authored list once, at creation, and loads it into the widget; an empty
 * list, a dead widget or a failed load only logs a warning and leaves the widget's texture
 * unchanged.
 */
using Tarvek.Client.Assets;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Sprites;

namespace Tarvek.Client.UI.Widgets.Sprites;

/// <summary>Gives a texture widget one of several built-in pictures, chosen at random, when it is created.</summary>
public sealed class UISetRandomTexture : Component
{
    [Authored]
    public UITexture? m_uiTexture;

    [Authored]
    public List<string> m_textureList = [];

    protected override void OnCreated()
    {
        if (m_textureList.Count == 0)
        {
            Log.Warning("Set texture name first");
            return;
        }
        if (!m_uiTexture.IsAlive())
        {
            Log.Warning("uiTexture is null");
            return;
        }

        // Next excludes its upper bound, so three names give index 0, 1 or 2; an empty list would
        // still give 0 and throw here, hence the count check first. A name listed twice is twice
        // as likely.
        var name = m_textureList[Random.Shared.Next(m_textureList.Count)];
        if (Resource.Load(name, typeof(Texture)) is Texture picture)
            m_uiTexture.Texture = picture;
        else
            Log.Warning(" Load texture failed - " + name + ".png");
    }
}
