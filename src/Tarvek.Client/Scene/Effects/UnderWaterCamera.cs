namespace Tarvek.Client.Scene.Effects;

/// <summary>Marks the camera that looks under water.</summary>
internal sealed class UnderWaterCamera : Component;
