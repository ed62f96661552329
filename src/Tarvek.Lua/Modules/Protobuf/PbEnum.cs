using Google.Protobuf.Reflection;

namespace Tarvek.Lua.Modules.Protobuf;

/// <summary>The names and numbers of an enum. Of several names for one number, the first counts.</summary>
internal sealed class PbEnum
{
    private readonly Dictionary<int, string> names = [];
    private readonly Dictionary<string, int> numbers = [];

    public PbEnum(EnumDescriptorProto declaration)
    {
        foreach (var value in declaration.Value)
        {
            names.TryAdd(value.Number, value.Name);
            numbers.TryAdd(value.Name, value.Number);
        }
    }

    public string? NameOf(int number) => names.GetValueOrDefault(number);

    public int? NumberOf(string name) => numbers.TryGetValue(name, out var number) ? number : null;
}
