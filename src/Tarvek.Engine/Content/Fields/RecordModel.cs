/*
 * Works out, once for each type, which members content may set, and then creates and copies
 * instances of that type. Of hands out the cached model, so the reflection in the constructor runs
 * on first use only. Populate looks members up with Find, ValueReader gets new instances from
 * Create or CreateFromList, and cloning goes through CopyMembers. The constructor call and the
 * copy routine are prepared when first needed and then kept in create and copy.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Tarvek.Engine.Content.Fields;

/// <summary>
/// The members of a component, asset or record that content sets and clones inherit: those marked
/// <see cref="AuthoredAttribute"/>, or, in a plain record that marks none, all that are public and writable.
/// </summary>
internal sealed class RecordModel
{
    /// <summary>
    /// DeclaredOnly fits MembersOf, which climbs the base types itself: private members of a base
    /// are found there, and inherited ones are not listed twice.
    /// </summary>
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, RecordModel> known = [];

    private readonly Type type;
    private readonly RecordMember[] members;
    private Func<object>? create;
    private Action<object, object, CloneMap>? copy;

    private RecordModel(Type type)
    {
        this.type = type;
        members = [.. MembersOf(type, member => member.IsDefined(typeof(AuthoredAttribute), inherit: false))];
        // An EngineObject without marked members counts as marked, so its public members do not
        // become content by accident of being writable.
        IsMarked = members.Length > 0 || type.IsAssignableTo(typeof(EngineObject));
        if (!IsMarked)
            members = [.. MembersOf(type, IsPublicAndWritable)];
    }

    /// <summary>Whether the type says which members are authored, so that the rest must start afresh in a copy.</summary>
    public bool IsMarked { get; }

    public string MemberNames =>
        string.Join(", ", members.Select(member => char.ToLowerInvariant(member.Name[0]) + member.Name[1..]));

    public static RecordModel Of(Type type) =>
        known.TryGetValue(type, out var model) ? model : known[type] = new RecordModel(type);

    /// <summary>Whether a value of this type can be handed to a clone as it is.</summary>
    public static bool IsShared(Type type) =>
        type.IsValueType
            ? type.IsPrimitive || type.GetFields(Declared).All(field => IsShared(field.FieldType))
            : type == typeof(string) || type.IsAssignableTo(typeof(Asset)) || type.IsAssignableTo(typeof(Delegate));

    /// <summary>
    /// Members of base types come first in the array, so a base member wins over a derived one of
    /// the same name.
    /// </summary>
    public RecordMember? Find(string name) =>
        Array.Find(members, member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    /// <summary>A new instance. A constructor that has parameters gets their defaults.</summary>
    public object Create() => (create ??= ChooseConstructor())();

    /// <summary>An instance from the arguments of a public constructor; null when none takes so many.</summary>
    public object? CreateFromList(ContentValue list)
    {
        ContentValue[] items = [.. list.Items];
        // The first constructor that fits is taken: three items fit (a, b, c, d = 1), and d gets
        // its default. Two items do not, as c has none.
        var constructor = Array.Find(
            type.GetConstructors(),
            candidate =>
                candidate.GetParameters() is var all
                && all.Length >= items.Length
                && all.Skip(items.Length).All(parameter => parameter.HasDefaultValue)
        );
        return constructor?.Invoke([
            .. constructor
                .GetParameters()
                .Select(
                    (parameter, i) => i < items.Length ? items[i].Read(parameter.ParameterType) : DefaultOf(parameter)
                ),
        ]);
    }

    public void CopyMembers(object source, object target, CloneMap map) =>
        (copy ??= CompileCopy())(source, target, map);

    /// <summary>
    /// Goes up to the root type first, so the result runs from base to derived, with fields before
    /// properties at each level.
    /// </summary>
    private static IEnumerable<RecordMember> MembersOf(Type? type, Func<MemberInfo, bool> counts) =>
        type is null
            ? []
            :
            [
                .. MembersOf(type.BaseType, counts),
                .. type.GetFields(Declared).Where(field => counts(field)).Select(field => new RecordMember(field)),
                .. type.GetProperties(Declared)
                    .Where(property => counts(property))
                    .Select(property => new RecordMember(property)),
            ];

    private static bool IsPublicAndWritable(MemberInfo member) =>
        member is FieldInfo { IsPublic: true }
        || member is PropertyInfo { CanRead: true, SetMethod.IsPublic: true } property
            && property.GetIndexParameters() is [];

    private static object? DefaultOf(ParameterInfo parameter) =>
        parameter.HasDefaultValue ? parameter.DefaultValue : null;

    private Func<object> ChooseConstructor()
    {
        // A parameterless constructor is preferred even when it is private; failing that, the
        // public one with the fewest parameters is used.
        var constructor =
            type.GetConstructor(Declared, Type.EmptyTypes)
            ?? type.GetConstructors().MinBy(candidate => candidate.GetParameters().Length);
        // A struct may declare no constructor at all, and Activator still creates its zeroed
        // value.
        if (constructor is null || constructor.GetParameters() is [])
            return () => Activator.CreateInstance(type, nonPublic: true)!;

        // A parameter without a default gets null, which reflection turns into zero for a value
        // type: (int x, string s = "a") receives 0 and "a".
        object?[] defaults = [.. constructor.GetParameters().Select(DefaultOf)];
        return () => constructor.Invoke(defaults);
    }

    /// <summary>Compiles <c>target.Member = map.Copy(source.Member)</c> for every member, without the call for shared values.</summary>
    private Action<object, object, CloneMap> CompileCopy()
    {
        Type[] parameters = [typeof(object), typeof(object), typeof(CloneMap)];
        // Skipping visibility checks lets the generated code reach private fields and accessors.
        var method = new DynamicMethod($"Copy{type.Name}", null, parameters, type.Module, skipVisibility: true);
        var code = method.GetILGenerator();
        foreach (var member in members)
        {
            // IsShared looks into the fields of a struct, so one that holds a list goes through
            // the map. It stops at primitives, whose own fields would otherwise lead it round in
            // circles.
            var shared = IsShared(member.Type);
            // The order on the stack matters: the target lies at the bottom for the final set,
            // then the map as the receiver of Copy, then the source, which the get replaces with
            // the member's value.
            Load(OpCodes.Ldarg_1);
            if (!shared)
                code.Emit(OpCodes.Ldarg_2);
            Load(OpCodes.Ldarg_0);
            member.EmitGet(code);
            if (!shared)
                code.Emit(
                    OpCodes.Call,
                    typeof(CloneMap).GetMethod(nameof(CloneMap.Copy))!.MakeGenericMethod(member.Type)
                );
            member.EmitSet(code);
        }
        code.Emit(OpCodes.Ret);
        return method.CreateDelegate<Action<object, object, CloneMap>>();

        void Load(OpCode argument)
        {
            code.Emit(argument);
            // Unbox yields the address inside the box, so a set changes the boxed target itself
            // and not a temporary copy.
            code.Emit(type.IsValueType ? OpCodes.Unbox : OpCodes.Castclass, type);
        }
    }
}
