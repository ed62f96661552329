using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Scene.Effects;

/// <param name="Alpha">The alpha of "_Color", or null when the material has none.</param>
internal readonly record struct SavedLook(Shader Shader, float? Alpha);
