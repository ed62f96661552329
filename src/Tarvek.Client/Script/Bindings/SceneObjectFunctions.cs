namespace Tarvek.Client.Script.Bindings;

/// <summary>Scripts name the type of a component with a text, where C# gives a type argument.</summary>
[ScriptClass(Extends = typeof(SceneObject))]
internal static class SceneObjectFunctions
{
    /// <summary>Adds a component of the named type; an unknown type is an error.</summary>
    public static Component AddComponent(SceneObject self, string type) => self.AddComponent(ComponentType(type));

    /// <summary>The first component of the named type on this object or above it; nil without one.</summary>
    public static Component? GetComponentInParent(SceneObject self, string type) =>
        self.GetComponent(type)
        ?? (self.Transform.Parent is { } parent ? GetComponentInParent(parent.SceneObject, type) : null);

    /// <summary>The first component of the named type on this object or below it; nil without one.</summary>
    public static Component? GetComponentInChildren(SceneObject self, string type, bool includeInactive = false) =>
        GetComponentsInChildren(self, type, includeInactive).FirstOrDefault();

    /// <summary>Every component of the named type on this object and below it.</summary>
    public static List<Component> GetComponentsInChildren(
        SceneObject self,
        string type,
        bool includeInactive = false
    ) => self.GetComponentsInChildren<Component>(includeInactive).FindAll(ComponentType(type).IsInstanceOfType);

    private static Type ComponentType(string name) =>
        TypeCatalog.FindComponent(name) ?? throw new LuaException($"There is no component type '{name}'.");
}
