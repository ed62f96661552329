using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Scene.Effects.Small;

/// <summary>Keeps shaders referenced by a scene, so that they are packed and found by name.</summary>
internal sealed class ShadersList : Component
{
    [Authored]
    public Shader?[] list = [];
}
