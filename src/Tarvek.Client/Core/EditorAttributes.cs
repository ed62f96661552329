namespace Tarvek.Client.Core;

/// <summary>Tells an editing tool between which limits a field's range may be chosen.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class MinMaxRangeAttribute(float minLimit, float maxLimit) : Attribute
{
    public readonly float minLimit = minLimit;
    public readonly float maxLimit = maxLimit;
}

/// <summary>Marks a field that a tool exporting to Lua should write.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class LuaSerializeField : Attribute;

/// <summary>Marks a field that a tool exporting to Lua should skip.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class LuaNotSerializeField : Attribute;

/// <summary>Marks a class that a tool exporting to Lua should write as a node.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class LuaSerializeNode : Attribute;

/// <summary>Marks a class that a tool exporting to Lua should skip.</summary>
[AttributeUsage(AttributeTargets.Class)]
internal sealed class LuaNotSerializeClass : Attribute;
