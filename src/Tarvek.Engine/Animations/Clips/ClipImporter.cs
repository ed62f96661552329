/*
 * Builds an AnimationClip from JSON, optionally starting with the tracks and wrap mode of the clip
 * named by "from". Import puts the clip together and adds its events; ReadTrack decides from the
 * property's name what is driven and therefore which type its values have, and ReadKeys turns
 * those values into four numbers each. Faults in a property or its keys are raised on the JSON
 * value concerned.
 */
using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Fields;

namespace Tarvek.Engine.Animations.Clips;

/// <summary>Reads a clip that is written by hand, or one of a model's under another name, wrap mode or set of events.</summary>
internal sealed class ClipImporter : AssetImporter
{
    public override string[] Extensions { get; } = [".clip.json"];

    public override Asset Import(ContentFile file)
    {
        var json = file.ReadJson().AllowOnly("from", "length", "wrapMode", "tracks", "events");
        // Only tracks and wrap mode are taken over from this clip; its length and events are not
        // passed on.
        var original = json.Get<AnimationClip?>("from", null);
        Track[] tracks = [.. original?.Tracks ?? [], .. (json["tracks"]?.Items ?? []).Select(ReadTrack)];
        var clip = new AnimationClip(file.Name, tracks, json.Get<float?>("length", null))
        {
            WrapMode = json.Get("wrapMode", original?.WrapMode ?? WrapMode.Default),
        };

        foreach (var entry in json["events"]?.Items ?? [])
        {
            var time = entry.AllowOnly("time", "method", "argument").Require("time").Read<float>();
            clip.AddEvent(time, entry.Require("method").Text, entry.Get<object?>("argument", null));
        }
        return clip;
    }

    private static Track ReadTrack(ContentValue json)
    {
        var property = json.AllowOnly("path", "property", "interpolation", "keys").Require("property");
        // A rotation is read as degrees and becomes a quaternion only after interpolation, so
        // linear keys of 0 and 720 make two whole turns. The cast gives the null arms a type.
        var (kind, field) = property.Text switch
        {
            "position" => (TrackKind.Position, null),
            "rotation" => (TrackKind.EulerAngles, null),
            "scale" => (TrackKind.Scale, null),
            "active" => (TrackKind.Field, AnimatedField.Active),
            _ => (TrackKind.Field, (AnimatedField?)FindField(property)),
        };

        var type = field?.ValueType ?? typeof(Vector3);
        // A switch is stepped whatever the JSON asks for; a linear one would flip halfway between
        // its keys, when X reaches 0.5.
        var interpolation = type == typeof(bool) ? Interpolation.Step : json.Get("interpolation", Interpolation.Linear);
        return new Track(json.Get("path", ""), kind, ReadKeys(json.Require("keys"), type, interpolation), field);
    }

    /// <summary>
    /// Needs exactly one dot: "A.b" gives a type and a member, while "A.b.c" splits into three and
    /// is refused like an unknown component.
    /// </summary>
    private static AnimatedField FindField(ContentValue property) =>
        property.Text.Split('.') is [var typeName, var member] && TypeCatalog.FindComponent(typeName) is { } type
            ? AnimatedField.Find(type, member)
                ?? throw property.Error($"{typeName} has no number, switch, vector or colour called \"{member}\"")
            : throw property.Expected("position, rotation, scale, active or Component.field");

    private static Keyframes ReadKeys(ContentValue json, Type type, Interpolation interpolation)
    {
        // The array makes each key be read and checked once, though the times and values are
        // picked out in two passes below.
        var keys = json
            .Items.Select(key =>
                key.Items.ToArray() is [var time, var value]
                    ? (Time: time.Read<float>(), Value: AnimatedField.ToNumbers(value.Read(type)!))
                    : throw key.Error("expected a time and a value")
            )
            .ToArray();
        // Keyframes rejects an empty list, falling times and numbers that are not finite, but
        // knows nothing of the JSON, so its message is raised again on the list of keys.
        try
        {
            return new Keyframes([.. keys.Select(key => key.Time)], [.. keys.Select(key => key.Value)], interpolation);
        }
        catch (InvalidDataException fault)
        {
            throw json.Error(fault.Message);
        }
    }
}
