namespace Tarvek.Client.Script.Bindings;

[ScriptClass(Extends = typeof(Component))]
internal static class ComponentFunctions
{
    /// <summary>The component of the named type on the same object; nil without one.</summary>
    public static Component? GetComponent(Component self, string type) => self.SceneObject.GetComponent(type);
}
