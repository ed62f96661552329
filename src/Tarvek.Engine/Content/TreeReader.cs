using Tarvek.Engine.Content.Fields;

namespace Tarvek.Engine.Content;

/// <summary>
/// Builds the dormant objects of a scene or template file. All objects and components are created before any field is
/// read, so a field may refer to an object that comes later in the file.
/// </summary>
internal sealed class TreeReader
{
    private static readonly string[] NodeKeys =
    [
        "name",
        "template",
        "position",
        "rotation",
        "scale",
        "layer",
        "tag",
        "active",
        "components",
        "overrides",
        "children",
    ];

    private readonly List<(Component Component, ContentValue Fields)> unread = [];

    public SceneObject CreateObject(ContentValue node, Transform? parent, string? defaultName = null)
    {
        var created = node.AllowOnly(NodeKeys)["template"] is { } reference ? Instantiate(reference) : null;
        if (created is null)
        {
            created = SceneObject.CreateDormant("Object");
            created.Layer = parent?.SceneObject.Layer ?? Layers.Default;
        }

        created.Name = defaultName ?? created.Name;
        created.Transform.SetParent(parent, keepWorldPose: false);
        Describe(created, node);
        return created;
    }

    public void ReadFields()
    {
        foreach (var (component, fields) in unread)
            fields.SeenFrom(component.SceneObject).Populate(component);
    }

    private static SceneObject? Instantiate(ContentValue reference) =>
        reference.Read<Template>() switch
        {
            null => null,
            { IsComplete: false } => throw reference.Error("a template cannot contain itself"),
            var template => template.Root.CloneDormant(),
        };

    private void Describe(SceneObject target, ContentValue node)
    {
        var transform = target.Transform;
        target.Name = node["name"]?.Text ?? target.Name;
        target.Tag = node["tag"]?.Text ?? target.Tag;
        target.SetActive(node.Get("active", target.ActiveSelf));
        transform.SetLocalPose(
            node.Get("position", transform.LocalPosition),
            node.Get("rotation", transform.LocalRotation),
            node.Get("scale", transform.LocalScale)
        );
        if (node["layer"] is { } layer)
            target.SetLayerOfTree(layer.ReadLayer());

        foreach (var entry in node["components"]?.Members ?? [])
            DescribeComponents(target, entry);
        foreach (var change in node["overrides"]?.Members ?? [])
            Override(transform, change);
        foreach (var child in node["children"]?.Items ?? [])
            CreateObject(child, transform);
    }

    private void Override(Transform root, ContentValue change)
    {
        if (change.AllowOnly(NodeKeys)["template"] is { } template)
            throw template.Error("an override cannot replace its object");

        var target = root.Find(change.Key) ?? throw change.Error($"'{root.Name}' has no such object");
        Describe(target.SceneObject, change);
    }

    /// <summary>An entry changes the components of its type that came with a template, and adds those that did not.</summary>
    private void DescribeComponents(SceneObject target, ContentValue entry)
    {
        if (TypeCatalog.FindComponent(entry.Key) is not { IsAbstract: false } type || type == typeof(Transform))
            throw entry.Error("there is no such component type");

        var inherited = new Queue<Component>(target.GetComponents<Component>().Where(own => own.GetType() == type));
        foreach (var fields in entry.IsList ? entry.Items : [entry])
            unread.Add((inherited.TryDequeue(out var component) ? component : target.AddComponent(type), fields));
    }
}
