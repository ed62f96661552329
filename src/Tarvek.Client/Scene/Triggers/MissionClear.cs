namespace Tarvek.Client.Scene.Triggers;

/// <summary>A marker of a condition that clears a mission; level tools read it, the running game does not.</summary>
internal class MissionClear : Component
{
    [Authored]
    public bool isClient;

    [Authored]
    public bool isClientAndServer;

    [Authored]
    public string name = "";

    [Authored]
    public string tag = "";

    [Authored]
    public LayerMask layer;

    /// <summary>Copies the object's tag, layer number and name into the marker, before whatever stores it.</summary>
    public virtual void PreSerialize()
    {
        tag = SceneObject.Tag;
        layer = new LayerMask(SceneObject.Layer);
        name = SceneObject.Name;
    }
}
