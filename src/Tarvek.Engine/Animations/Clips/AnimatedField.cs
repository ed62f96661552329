/*
 * Finds a component's member by name and gives it a pair of compiled delegates that carry its
 * value as a Vector4, so that clips can blend every supported type with the same arithmetic. Find
 * checks the member and caches what Compile builds; Compile wraps the typed conversions of the
 * table in expression trees that cast the component and reach the member directly. ToNumbers uses
 * the same table for a boxed value, at the cost of a dynamic call.
 */
using System.Linq.Expressions;
using System.Reflection;
using Tarvek.Engine.Content.Fields;

namespace Tarvek.Engine.Animations.Clips;

/// <summary>An authored member of a component type, read and written as four numbers and without boxing.</summary>
internal sealed record AnimatedField(
    Type ComponentType,
    Type ValueType,
    Func<Component, Vector4> Read,
    Action<Component, Vector4> Write
)
{
    /// <summary>
    /// Handing out one instance per key matters beyond speed: Rig compares members by record
    /// equality, and separately compiled delegates would not be equal, so two clips could not blend
    /// into one field.
    /// </summary>
    private static readonly Dictionary<(Type, RecordMember), AnimatedField> known = [];

    /// <summary>
    /// A single number fills all four components, but only X is read back. Blending happens between
    /// the two directions, so a switch blended to 0.3 comes back as false and one at 0.5 as true.
    /// </summary>
    private static readonly Dictionary<Type, Conversion> conversions = new()
    {
        [typeof(float)] = Convert((float value) => new Vector4(value), numbers => numbers.X),
        [typeof(int)] = Convert((int value) => new Vector4(value), numbers => Scalar.RoundToInt(numbers.X)),
        [typeof(bool)] = Convert((bool value) => new Vector4(value ? 1 : 0), numbers => numbers.X >= 0.5f),
        [typeof(Vector2)] = Convert((Vector2 value) => value.AsVector4(), numbers => numbers.AsVector2()),
        [typeof(Vector3)] = Convert((Vector3 value) => value.AsVector4(), numbers => numbers.AsVector3()),
        [typeof(Vector4)] = Convert((Vector4 value) => value, numbers => numbers),
        [typeof(Color)] = Convert((Color value) => value.ToVector(), Color.FromVector),
    };

    /// <summary>The object's own switch.</summary>
    public static AnimatedField Active { get; } =
        new(
            typeof(Transform),
            typeof(bool),
            static transform => transform.SceneObject.ActiveSelf ? Vector4.One : Vector4.Zero,
            static (transform, numbers) => transform.SceneObject.SetActive(numbers.X >= 0.5f)
        );

    /// <summary>The member of this name; null when there is none, or it is no number, switch, vector or colour.</summary>
    public static AnimatedField? Find(Type componentType, string name)
    {
        // The type must match a key exactly, so an enum member finds no conversion even though it
        // is stored as an integer.
        if (RecordModel.Of(componentType).Find(name) is not { } member || !conversions.ContainsKey(member.Type))
            return null;
        // An assignment expression to a readonly field cannot be built, so Compile would throw.
        if (member.Access is FieldInfo { IsInitOnly: true })
            return null;

        return known.TryGetValue((componentType, member), out var field)
            ? field
            : known[(componentType, member)] = Compile(componentType, member);
    }

    /// <summary>A value of one of the types that can be animated, as four numbers.</summary>
    public static Vector4 ToNumbers(object value) =>
        (Vector4)conversions[value.GetType()].ToNumbers.DynamicInvoke(value)!;

    private static Conversion Convert<T>(Func<T, Vector4> toNumbers, Func<Vector4, T> fromNumbers) =>
        new(toNumbers, fromNumbers);

    private static AnimatedField Compile(Type componentType, RecordMember member)
    {
        var conversion = conversions[member.Type];
        var component = Expression.Parameter(typeof(Component));
        var numbers = Expression.Parameter(typeof(Vector4));
        // The delegates take any Component, so the cast throws when they are given one that is not
        // of componentType.
        var access = Expression.MakeMemberAccess(Expression.Convert(component, componentType), member.Access);
        var read = Expression.Invoke(Expression.Constant(conversion.ToNumbers), access);
        var write = Expression.Assign(access, Expression.Invoke(Expression.Constant(conversion.FromNumbers), numbers));
        return new AnimatedField(
            componentType,
            member.Type,
            Expression.Lambda<Func<Component, Vector4>>(read, component).Compile(),
            Expression.Lambda<Action<Component, Vector4>>(write, component, numbers).Compile()
        );
    }

    /// <summary>
    /// Holds a Func from T to Vector4 and one back, typed as Delegate so that every T fits one
    /// dictionary. T must equal the key it is stored under.
    /// </summary>
    private readonly record struct Conversion(Delegate ToNumbers, Delegate FromNumbers);
}
