/*
 * Turns a Roslyn member symbol into one or more entries of kind, name and overload, where an
 * overload carries parameters, a result type and a function that writes the C# expression for
 * given argument texts. Catalog first filters members with IsOffered and groups them by NameOf,
 * then calls Of, once to look for types that cannot cross and again to build the table entries.
 * Fields, properties and events go through Variable, which splits reading from writing. The
 * argument texts follow the parameter order: receiver, then declared parameters, then an assigned
 * value.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Tarvek.Lua.Generator.Model;

/// <summary>Turns a C# member into the overloads by which scripts reach it.</summary>
internal static class Accessors
{
    public const string Constructor = "New";

    /// <summary>The name under which a member is listed and bound.</summary>
    public static string NameOf(ISymbol member) =>
        member switch
        {
            IMethodSymbol { MethodKind: MethodKind.Constructor } => Constructor,
            IPropertySymbol { IsIndexer: true } => "Item",
            _ => member.Attributes("ScriptNameAttribute").FirstOrDefault()?.ConstructorArguments[0].Value as string
                ?? member.Name,
        };

    /// <summary>Whether this is a public member of a kind that scripts can use.</summary>
    public static bool IsOffered(ISymbol member) =>
        member.IsPublic()
        && member switch
        {
            // A constructor that nobody wrote must not make, say, a component without an object.
            IMethodSymbol { MethodKind: MethodKind.Constructor, ContainingType: var type } => !type.IsAbstract
                && (!member.IsImplicitlyDeclared || type.BaseType?.SpecialType == SpecialType.System_Object),
            IMethodSymbol method => method is { MethodKind: MethodKind.Ordinary, CanBeReferencedByName: true }
                && method.Name is not ("Equals" or "GetHashCode" or "Deconstruct"),
            IFieldSymbol => member.ContainingType.TypeKind != TypeKind.Enum,
            _ => member is IPropertySymbol or IEventSymbol,
        };

    /// <summary>
    /// The owner is the type whose table receives the member. It can differ from the declaring
    /// type, as with an inherited member, and it types the receiver.
    /// </summary>
    public static IEnumerable<(MemberKind Kind, string Name, Overload Overload)> Of(ISymbol member, ITypeSymbol owner)
    {
        Parameter[] receiver = member.IsStatic ? [] : [Parameter.Receiver(owner)];
        switch (member)
        {
            // This case has to stand before the general method case, because a constructor is an
            // IMethodSymbol too. It takes no receiver, and its result is the owner.
            case IMethodSymbol { MethodKind: MethodKind.Constructor } constructor:
                return
                [
                    (
                        MemberKind.Function,
                        Constructor,
                        new(
                            member,
                            [.. Declared(constructor.Parameters)],
                            owner,
                            values => $"new {owner.Code}({Join(values)})"
                        )
                    ),
                ];
            case IMethodSymbol method:
                // A null result stands for a method that returns nothing. For an instance method
                // the texts a, b, c become "a.Name(b, c)": Access uses the first and Skip drops it
                // from the arguments. A static method has no receiver, so nothing is skipped.
                var result = method.ReturnsVoid ? null : method.ReturnType;
                return
                [
                    (
                        MemberKind.Function,
                        NameOf(method),
                        new(
                            member,
                            [.. receiver, .. Declared(method.Parameters)],
                            result,
                            values => $"{Access(member, values)}({Join(values.Skip(receiver.Length))})"
                        )
                    ),
                ];
            // An event gets a getter entry only, so scripts have no entry that assigns it.
            case IEventSymbol declared:
                return Variable(member, receiver, declared.Type, canRead: true, canWrite: false);
            case IFieldSymbol field:
                return Variable(
                    member,
                    receiver,
                    field.Type,
                    canRead: true,
                    canWrite: !field.IsConst && !field.IsReadOnly
                );
            default:
                // The cast relies on IsOffered, which lets through only methods, fields,
                // properties and events; any other symbol would throw here.
                var property = (IPropertySymbol)member;
                // An init-only setter counts as read-only, since C# rejects a plain assignment to
                // it after construction. The setter's own accessibility is checked because it can
                // be narrower than the property's.
                var canWrite = property.SetMethod is { IsInitOnly: false } setter && setter.IsPublic();
                return Variable(
                    member,
                    [.. receiver, .. Declared(property.Parameters)],
                    property.Type,
                    property.GetMethod.IsPublic(),
                    canWrite
                );
        }
    }

    private static IEnumerable<(MemberKind, string, Overload)> Variable(
        ISymbol member,
        Parameter[] place,
        ITypeSymbol type,
        bool canRead,
        bool canWrite
    )
    {
        // An indexer is listed as "Item" in attributes but bound as "[]", so the two names must
        // not be swapped.
        var name = member is IPropertySymbol { IsIndexer: true } ? BoundMember.Indexer : NameOf(member);
        if (canRead)
        {
            var kind = member.IsStatic ? MemberKind.StaticGetter : MemberKind.Getter;
            yield return (kind, name, new(member, place, type, values => Access(member, values)));
        }
        if (canWrite)
        {
            var kind = member.IsStatic ? MemberKind.StaticSetter : MemberKind.Setter;
            // The new value comes last, so Access can still count from the front: a, b, c on an
            // indexer gives "a[b] = c".
            yield return (
                kind,
                name,
                new(
                    member,
                    [.. place, new("value", type)],
                    null,
                    values => $"{Access(member, values)} = {values.Last()}"
                )
            );
        }
    }

    private static string Access(ISymbol member, IReadOnlyList<string> values)
    {
        // Exactly one key is written. Catalog turns down indexers with more parameters before
        // their entries are built.
        if (member is IPropertySymbol { IsIndexer: true })
            return $"{values[0]}[{values[1]}]";

        var escape = SyntaxFacts.GetKeywordKind(member.Name) == SyntaxKind.None ? "" : "@";
        // A static member is reached through its declaring type, since the owner may be another
        // type altogether.
        return $"{(member.IsStatic ? member.ContainingType.Code : values[0])}.{escape}{member.Name}";
    }

    private static IEnumerable<Parameter> Declared(IEnumerable<IParameterSymbol> parameters) =>
        parameters.Select(parameter => new Parameter(parameter));

    private static string Join(IEnumerable<string> values) => string.Join(", ", values);
}
