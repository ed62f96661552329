using System.Text.Json;

namespace Tarvek.Engine.Content.Fields;

/// <summary>
/// A JSON value that knows where it stands in which file, so that it can follow references and say exactly what is
/// wrong. Every accessor throws a <see cref="ContentException"/> when the value is not what it needs.
/// </summary>
public sealed class ContentValue
{
    internal const string TypeKey = "$type";

    private readonly ContentValue? parent;
    private readonly int index = -1;

    internal ContentValue(ContentFile file, JsonElement json) => (File, Json) = (file, json);

    private ContentValue(ContentValue parent, JsonElement json, string key = "", int index = -1)
        : this(parent.File, json) => (this.parent, Holder, Key, this.index) = (parent, parent.Holder, key, index);

    public ContentFile File { get; }

    public JsonElement Json { get; }

    /// <summary>The name under which the value stands in its object.</summary>
    public string Key { get; } = "";

    /// <summary>The object whose component is being read, where paths to other objects start. Null outside scenes and templates.</summary>
    public SceneObject? Holder { get; private set; }

    public bool IsNull => Json.ValueKind == JsonValueKind.Null;

    public bool IsNumber => Json.ValueKind == JsonValueKind.Number;

    public bool IsText => Json.ValueKind == JsonValueKind.String;

    public bool IsList => Json.ValueKind == JsonValueKind.Array;

    public bool IsRecord => Json.ValueKind == JsonValueKind.Object;

    public string Text => IsText ? Json.GetString()! : throw Expected("a text");

    public IEnumerable<ContentValue> Items =>
        IsList
            ? Json.EnumerateArray().Select((item, place) => new ContentValue(this, item, index: place))
            : throw Expected("a list");

    /// <summary>The members of an object in the file's order; each knows its <see cref="Key"/>.</summary>
    public IEnumerable<ContentValue> Members =>
        IsRecord
            ? Json.EnumerateObject().Select(member => new ContentValue(this, member.Value, member.Name))
            : throw Expected("an object");

    private string Place => parent is null ? "$" : parent.Place + (index < 0 ? $".{Key}" : $"[{index}]");

    /// <summary>A member of an object, or null when it is left out.</summary>
    public ContentValue? this[string key] =>
        !IsRecord ? throw Expected("an object")
        : Json.TryGetProperty(key, out var member) ? new ContentValue(this, member, key)
        : Members.FirstOrDefault(other => other.Key.Equals(key, StringComparison.OrdinalIgnoreCase));

    public ContentValue Require(string key) => this[key] ?? throw Error($"\"{key}\" is missing");

    /// <summary>Reads a member that may be left out.</summary>
    public T Get<T>(string key, T fallback) => this[key] is { } member ? member.Read<T>() : fallback;

    /// <summary>Refuses an object with any other member.</summary>
    public ContentValue AllowOnly(params string[] keys) =>
        Members.FirstOrDefault(member => !keys.Contains(member.Key, StringComparer.OrdinalIgnoreCase)) is { } stranger
            ? throw stranger.Error($"unknown; the choices are {string.Join(", ", keys)}")
            : this;

    /// <summary>Reads the value as an authored member of this type would be read.</summary>
    public T Read<T>() => (T)Read(typeof(T))!;

    /// <inheritdoc cref="Read{T}"/>
    public object? Read(Type type) => ValueReader.Read(this, type, current: null);

    /// <summary>Reads an object member by member, even if <typeparamref name="T"/> has a notation of its own or is an asset.</summary>
    public T ReadRecord<T>() => (T)Populate(CreateRecord(typeof(T)));

    /// <summary>A layer, written as its name or its number.</summary>
    public int ReadLayer() =>
        (IsText ? Layers.Find(Text) : Read<int>()) is var layer and >= 0 and < Layers.Count
            ? layer
            : throw Error($"there is no layer {Json.GetRawText()}");

    /// <summary>Sets the authored members of <paramref name="target"/> that this object names, and returns it.</summary>
    /// <param name="handled">Members that the caller reads itself.</param>
    public object Populate(object target, params ReadOnlySpan<string> handled)
    {
        var model = RecordModel.Of(target.GetType());
        foreach (var value in Members)
        {
            if (value.Key == TypeKey || handled.Contains(value.Key))
                continue;

            var member =
                model.Find(value.Key)
                ?? throw value.Error($"{target.GetType().Name} has no such field; it has {model.MemberNames}");
            member.Read(value, target);
        }
        (target as IContentListener)?.OnRead(this);
        return target;
    }

    public ContentException Error(string problem) => new(File.Path, Place, problem);

    public ContentException Expected(string what) =>
        Error($"expected {what}, found {(IsRecord ? "an object" : IsList ? "a list" : Json.GetRawText())}");

    /// <summary>An unset record of the type that "$type" names, or else of <paramref name="kind"/> itself.</summary>
    internal object CreateRecord(Type kind)
    {
        var type = this[TypeKey] is { } name
            ? TypeCatalog.Find(name.Text, kind) ?? throw name.Error($"there is no {kind.Name} called \"{name.Text}\"")
            : kind;
        return type.IsAbstract
            ? throw Error($"\"{TypeKey}\" must say which kind of {type.Name} this is")
            : RecordModel.Of(type).Create();
    }

    internal ContentValue SeenFrom(SceneObject holder)
    {
        Holder = holder;
        return this;
    }
}
