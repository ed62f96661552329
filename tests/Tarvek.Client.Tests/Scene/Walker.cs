using Tarvek.Engine.Physics;

namespace Tarvek.Client.Tests.Scene;

/// <summary>A character that walks along z at a steady pace, moved by its controller in every frame.</summary>
internal sealed class Walker : Component
{
    public const float Speed = 4;

    /// <summary>Starts a walker on <paramref name="layer"/> at (0, 1, <paramref name="z"/>).</summary>
    public static Transform Start(int layer, float z)
    {
        var walker = new SceneObject("Walker") { Layer = layer };
        walker.Transform.Position = new Vector3(0, 1, z);
        walker.Add(new CharacterController { Radius = 0.3f, Height = 1.6f });
        walker.Add(new Walker());
        return walker.Transform;
    }

    protected override void Update() =>
        SceneObject.GetComponent<CharacterController>()!.Move(Vector3.UnitZ * Speed * Time.Delta);
}
