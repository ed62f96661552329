/*
 * Reaches one member either through a field or through a pair of accessors. Wherever storage is
 * set it takes precedence, and otherwise both accessors exist. Populate uses Read to set the
 * member by reflection, while RecordModel uses EmitGet and EmitSet to build the same access into
 * its compiled copy.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Tarvek.Engine.Content.Fields;

/// <summary>A field or property that content sets and clones inherit.</summary>
internal sealed class RecordMember
{
    private readonly FieldInfo? storage;
    private readonly MethodInfo? getter;
    private readonly MethodInfo? setter;

    public RecordMember(FieldInfo field) => (Name, Type, Access, storage) = (field.Name, field.FieldType, field, field);

    public RecordMember(PropertyInfo property)
    {
        (Name, Type, getter, setter) = (property.Name, property.PropertyType, property.GetMethod, property.SetMethod);
        Access = property;
        if (getter is not null && setter is not null)
            return;

        // A get-only auto-property is set through its backing field. A computed property has none
        // and is refused.
        Access = storage =
            property.DeclaringType!.GetField($"<{Name}>k__BackingField", BindingFlags.Instance | BindingFlags.NonPublic)
            ?? throw new InvalidOperationException(
                $"The authored {property.DeclaringType.Name}.{Name} needs both a getter and a setter."
            );
    }

    public string Name { get; }

    public Type Type { get; }

    /// <summary>The field or property through which the member is reached.</summary>
    public MemberInfo Access { get; }

    public void Read(ContentValue json, object target)
    {
        try
        {
            // Only a JSON object can keep parts of the present value, so it is not fetched for
            // other kinds.
            var current = json.IsRecord ? storage?.GetValue(target) ?? getter?.Invoke(target, null) : null;
            var value = ValueReader.Read(json, Type, current);
            if (storage is not null)
                storage.SetValue(target, value);
            else
                setter!.Invoke(target, [value]);
        }
        catch (TargetInvocationException refusal)
        {
            // Reflection wraps what a setter or constructor throws; the inner message is reported
            // at this value's place.
            throw json.Error(refusal.InnerException!.Message);
        }
    }

    public void EmitGet(ILGenerator code) => Emit(code, OpCodes.Ldfld, getter);

    public void EmitSet(ILGenerator code) => Emit(code, OpCodes.Stfld, setter);

    private void Emit(ILGenerator code, OpCode fieldAccess, MethodInfo? accessor)
    {
        // A struct's accessor is called on an address and needs Call; Callvirt lets an override in
        // a class run.
        if (storage is not null)
            code.Emit(fieldAccess, storage);
        else
            code.Emit(accessor!.DeclaringType!.IsValueType ? OpCodes.Call : OpCodes.Callvirt, accessor);
    }
}
