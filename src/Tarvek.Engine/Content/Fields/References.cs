/*
 * Resolves the text of a reference to an asset, a scene object or a component. Read handles asset
 * types first; for other types it splits "path:Component" and takes the left part as a file if an
 * importer knows it, or else as a path from the value's Holder. Where that gives a scene object,
 * the object or one of its components is chosen to fit the wanted type.
 */
namespace Tarvek.Engine.Content.Fields;

/// <summary>Follows references in content: to assets by file, and to objects and their components by path.</summary>
internal static class References
{
    public static object? Read(ContentValue value, Type type)
    {
        if (type.IsAssignableTo(typeof(Asset)))
            return value.IsRecord ? ReadInline(value, type) : value.File.Load(value.Text, type, value.Error);

        // "../Door:Hinge" gives the path "../Door" and the component name "Hinge".
        var pieces = value.Text.Split(':', 2);
        var found = NamesFile(pieces[0]) ? Load(value, pieces[0], type) : FindObject(value, pieces[0]);
        if (found is not SceneObject owner)
            return found;
        if (pieces is [_] && type.IsInstanceOfType(owner))
            return owner;

        var typeName = pieces.ElementAtOrDefault(1);
        var component = typeName is null
            ? owner.GetComponents<Component>().Find(type.IsInstanceOfType)
            : owner.GetComponent(typeName);
        // This also catches a component that was found by name but has the wrong type.
        return type.IsInstanceOfType(component)
            ? component
            : throw value.Error($"'{owner.Name}' has no {typeName ?? type.Name}");
    }

    private static bool NamesFile(string reference) => AssetImporter.For(reference.Split('#')[0]) is not null;

    /// <summary>An asset written out in place, which belongs to the file that it stands in.</summary>
    private static object ReadInline(ContentValue value, Type type) =>
        value.Populate(value.File.Add((Asset)value.CreateRecord(type)));

    /// <summary>Where an object is wanted, a template stands for its root.</summary>
    private static EngineObject? Load(ContentValue value, string reference, Type type) =>
        value.File.Load(reference, typeof(Asset), value.Error) switch
        {
            Template template => template.Root,
            var asset when asset is null || type.IsInstanceOfType(asset) => asset,
            _ => throw value.Error($"\"{reference}\" is no {type.Name}"),
        };

    private static SceneObject FindObject(ContentValue value, string path)
    {
        var node = value.Holder?.Transform ?? throw value.Error($"there is no template \"{path}\"");
        if (path.StartsWith('/'))
            node = node.Root;

        var rest = path.TrimStart('/');
        // Each round uses up one leading step: "../../Lamp" moves to the parent and leaves
        // "../Lamp", then moves again and leaves "Lamp" for Find. Climbing past the root makes
        // node null and ends in the error below.
        while (node is not null && rest.Split('/', 2) is ["." or "..", ..] step)
            (node, rest) = (step[0] == "." ? node : node.Parent, step.ElementAtOrDefault(1) ?? "");

        return node?.Find(rest)?.SceneObject
            ?? throw value.Error($"there is no object at \"{path}\", seen from '{value.Holder.Name}'");
    }
}
