namespace Tarvek.Client.Input.Cameras;

/// <summary>Marks an object as a camera view in scenes. It holds nothing and does nothing.</summary>
internal sealed class CameraView : Component;
