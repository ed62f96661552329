/*
 * Collects the declarations of a compilation, from marked classes and from assembly attributes,
 * and works out which types and members to bind. All the work happens in the constructor: Declare
 * registers the types, Select picks the members of each declaration, AddMembers groups their
 * overloads, and the types are then sorted. Anything that cannot be bound is added to Problems on
 * the way, so that list is complete once the constructor returns. BindingGenerator then reports
 * the problems and writes a wrapper for each type.
 */
using Microsoft.CodeAnalysis;

namespace Tarvek.Lua.Generator.Model;

/// <summary>Everything that one project offers to scripts, as its attributes declare it.</summary>
internal sealed class Catalog
{
    public const string ClassAttribute = "Tarvek.Lua.ScriptClassAttribute";

#pragma warning disable RS2008 // The generator is not released on its own, so it keeps no release notes.
    private static readonly DiagnosticDescriptor CannotBind = new(
        "LUA001",
        "A member cannot be bound",
        "Scripts cannot be given {0}: {1}",
        "Binding",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true
    );
#pragma warning restore RS2008

    /// <summary>
    /// The symbol comparer lets several declarations of the same type share one BoundType.
    /// </summary>
    private readonly Dictionary<INamedTypeSymbol, BoundType> types = new(SymbolEqualityComparer.Default);

    public Catalog(Compilation compilation, IEnumerable<INamedTypeSymbol> marked)
    {
        // This must be set before the declarations are gathered, which read the assembly's
        // attributes.
        Assembly = compilation.Assembly;
        // The collection expression runs both queries to the end at once. That matters because
        // Declare fills the type dictionary as a side effect, and the rules and member checks
        // below need every declared type.
        List<Declaration> declarations =
        [
            .. marked.Distinct<INamedTypeSymbol>(SymbolEqualityComparer.Default).SelectMany(DeclareMarked),
            .. Assembly.Attributes("ScriptTypeAttribute").Select(DeclareListed),
        ];
        Rules = new ValueRules(compilation, types.Keys);
        // Declarations with one target are merged before members are added, so overloads from
        // different sources land in the same entry.
        foreach (var ofOneType in declarations.GroupBy(declaration => declaration.Target))
            AddMembers(ofOneType.Key, ofOneType.SelectMany(Select));

        // Base classes come first, since a derived class copies their members.
        Types =
        [
            .. WithDistinctNames()
                .OrderBy(type => type.Symbol.Lineage().Count())
                .ThenBy(type => type.Name, StringComparer.Ordinal),
        ];
    }

    public IAssemblySymbol Assembly { get; }

    public ValueRules Rules { get; }

    public IReadOnlyList<BoundType> Types { get; }

    public List<Diagnostic> Problems { get; } = [];

    /// <summary>
    /// With Extends, the members come from the marked class but are bound to the table of the other
    /// type. Without it, the class is both source and target.
    /// </summary>
    private IEnumerable<Declaration> DeclareMarked(INamedTypeSymbol source) =>
        source
            .Attributes("ScriptClassAttribute")
            .Take(1)
            .Select(attribute =>
                Declare(attribute, attribute.Named("Extends") as INamedTypeSymbol ?? source, source, names: null)
            );

    private Declaration DeclareListed(AttributeData attribute) =>
        Declare(attribute, attribute.TypeAt(0)!, attribute.TypeAt(0)!, attribute.Members);

    private Declaration Declare(
        AttributeData attribute,
        INamedTypeSymbol target,
        INamedTypeSymbol source,
        string[]? names
    )
    {
        if (!types.TryGetValue(target, out var type))
            types[target] = type = new BoundType(target);
        // A declaration without a name keeps the one already there, while a later one with a name
        // replaces it.
        type.Name = attribute.Named("Name") as string ?? type.Name;
        return new Declaration(type, source, names, attribute.ApplicationSyntaxReference?.GetSyntax().GetLocation());
    }

    /// <summary>The members that a declaration binds. What it asks for in so many words must be bindable.</summary>
    private IEnumerable<ISymbol> Select(Declaration declaration)
    {
        var own = declaration.Source.GetMembers().Where(Accessors.IsOffered).ToList();
        // Own members precede inherited ones under each name, and AddMembers depends on that order
        // to let the first of equal signatures win.
        var offered = own.Concat(Inherited(declaration.Source)).ToLookup(Accessors.NameOf);
        if (declaration.Names is null)
        {
            // A marked class asks for all its own members, so each obstacle is an error, except
            // for members that share a name with an interface member. Those are left out quietly.
            foreach (var member in own.Where(member => !ServesInterface(member)))
                Report(
                    member.ToDisplayString(),
                    ObstacleTo(member, declaration.Target),
                    member.Locations.FirstOrDefault()
                );
        }

        // Without a list, only the names of own members are taken. An inherited member then joins
        // only as a further overload: an own Show(int) also brings in a base class's Show(string).
        var names = declaration.Names is { Length: > 0 } listed ? listed : own.Select(Accessors.NameOf);
        foreach (var name in names.Distinct())
        {
            // Overloads are judged one by one, so an unbindable one drops out while the others
            // under its name stay.
            var bindable = offered[name].Where(member => ObstacleTo(member, declaration.Target) is null).ToList();
            if (bindable.Count == 0 && declaration.Names is { Length: > 0 })
            {
                // A lookup answers an unknown key with an empty sequence, so a misspelt name
                // leaves the obstacle null and gets the fallback message.
                var obstacle = offered[name].Select(member => ObstacleTo(member, declaration.Target)).FirstOrDefault();
                Report(
                    $"{declaration.Source.Name}.{name}",
                    obstacle ?? "there is no such public member",
                    declaration.Location
                );
            }

            foreach (var member in bindable)
                yield return member;
        }
    }

    /// <summary>
    /// Constructors are left out because C# does not inherit them.
    /// </summary>
    private static IEnumerable<ISymbol> Inherited(INamedTypeSymbol type) =>
        type.Lineage()
            .Skip(1)
            .SelectMany(ancestor => ancestor.GetMembers())
            .Where(member => Accessors.IsOffered(member) && Accessors.NameOf(member) != Accessors.Constructor);

    /// <summary>
    /// The match is by name alone, so every overload of an interface method's name counts.
    /// </summary>
    private static bool ServesInterface(ISymbol member) =>
        member.ContainingType.AllInterfaces.Any(contract => !contract.GetMembers(member.Name).IsEmpty);

    /// <summary>
    /// Null means that the member can be bound; otherwise the text completes the diagnostic's
    /// message. Raw overloads are exempt from the type check.
    /// </summary>
    private string? ObstacleTo(ISymbol member, BoundType owner)
    {
        if (member is IMethodSymbol { IsGenericMethod: true })
            return "it is generic";
        if (member is IPropertySymbol { Parameters.Length: > 1 })
            return "an indexer takes one key";

        return Accessors
            .Of(member, owner.Symbol)
            .Where(access => !access.Overload.IsRaw)
            .SelectMany(access => access.Overload.Types)
            .Where(type => !Rules.Supports(type))
            .Select(type => $"the type {type.ToDisplayString()} does not cross into Lua")
            .FirstOrDefault();
    }

    private void AddMembers(BoundType type, IEnumerable<ISymbol> members)
    {
        var accesses = members.SelectMany(member => Accessors.Of(member, type.Symbol));
        // The kind is part of the key, so a readable and writable property gives two entries under
        // one name. The sequence is walked only once, which keeps Select from reporting its
        // problems twice.
        foreach (var entry in accesses.GroupBy(access => (access.Kind, access.Name), access => access.Overload))
        {
            // Of several with the same parameters, the first is the one that overrides or hides the rest.
            var distinct = entry.GroupBy(overload =>
                string.Join(",", overload.Parameters.Select(each => each.Type.Code))
            );
            var overloads = distinct
                .Select(same => same.First())
                .OrderBy(overload => overload, Comparer<Overload>.Create(Compare));
            type.Members.Add(new BoundMember(entry.Key.Kind, entry.Key.Name, [.. overloads]));
        }
    }

    /// <summary>
    /// Orders overloads for trying: those that take the rest of the arguments go last, then the
    /// lower rank at the first differing position wins. Zip stops at the shorter list, so (int) and
    /// (int, string) tie on rank and the one with fewer parameters comes first.
    /// </summary>
    private int Compare(Overload a, Overload b)
    {
        if (a.TakesRest != b.TakesRest)
            return a.TakesRest ? 1 : -1;

        var order = a
            .Parameters.Zip(b.Parameters, (x, y) => Rules.RankOf(x.Type).CompareTo(Rules.RankOf(y.Type)))
            .FirstOrDefault(each => each != 0);
        return order != 0 ? order : a.Parameters.Count.CompareTo(b.Parameters.Count);
    }

    private IEnumerable<BoundType> WithDistinctNames()
    {
        // The first type with a name keeps it. The others are reported and get no wrapper.
        foreach (var sameName in types.Values.GroupBy(type => type.Name))
        {
            foreach (var clash in sameName.Skip(1))
                Report(clash.Symbol.ToDisplayString(), $"another type is already named {clash.Name}", location: null);
            yield return sameName.First();
        }
    }

    private void Report(string subject, string? obstacle, Location? location)
    {
        // A null obstacle is ignored, so callers can pass the answer of ObstacleTo straight in.
        if (obstacle is not null)
            Problems.Add(Diagnostic.Create(CannotBind, location, subject, obstacle));
    }

    /// <summary>One attribute. Its names are null for a marked class, and empty for "whatever can be bound".</summary>
    private sealed class Declaration(BoundType target, INamedTypeSymbol source, string[]? names, Location? location)
    {
        public BoundType Target => target;
        public INamedTypeSymbol Source => source;
        public string[]? Names => names;
        public Location? Location => location;
    }
}
