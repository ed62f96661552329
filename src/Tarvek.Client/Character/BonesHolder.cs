namespace Tarvek.Client.Character;

/// <summary>The bone names of a part's skinned mesh, in bone order, which take the place of the mesh's own bones when it is dressed.</summary>
internal sealed class BonesHolder : Component
{
    [Authored]
    public string[] bones = [];

    /// <summary>Authored with the parts; nothing reads it.</summary>
    [Authored]
    public string[] colliders = [];
}
