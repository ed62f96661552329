namespace Tarvek.Client.Scene.Cutscenes.Events;

internal static class Reparent
{
    /// <summary>Puts a transform under a parent at its origin, unturned and at unit scale.</summary>
    public static void Under(Transform child, Transform? parent)
    {
        child.SetParent(parent.OrNull(), keepWorldPose: false);
        (child.LocalPosition, child.LocalRotation, child.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
    }
}
