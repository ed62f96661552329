namespace Tarvek.UI.Layout;

public static class ChildExtensions
{
    /// <summary>Clones <paramref name="original"/> to the origin of <paramref name="parent"/>, unturned, unscaled and on its layer.</summary>
    public static SceneObject AddChild(this SceneObject parent, SceneObject original)
    {
        var child = original.Clone(parent.Transform);
        child.Transform.ResetLocalPose();
        child.SetLayerOfTree(parent.Layer);
        return child;
    }
}
