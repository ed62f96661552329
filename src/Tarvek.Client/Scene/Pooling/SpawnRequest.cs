namespace Tarvek.Client.Scene.Pooling;

/// <summary>How a spawn hands its instance over.</summary>
internal enum SpawnKind
{
    /// <summary>Only with a callback: the instance is reset and activated.</summary>
    Plain,

    /// <summary>Always: the instance's despawner is reset, grouped and restarted, then the callback runs.</summary>
    Effect,

    /// <summary>As <see cref="Effect"/>, with the callback before the group and restart.</summary>
    EffectHandedOverFirst,
}

/// <summary>
/// A spawn that may have to wait for its template's bundle. A script callback id or a native callback, not both; a native
/// caller may take the placeholder of a missing asset in a callback of its own.
/// </summary>
internal readonly record struct SpawnRequest(
    SpawnKind Kind,
    string PoolName,
    string Url,
    bool ManageBySelf,
    int Group,
    int LuaFunc,
    Action<Transform>? Callback,
    Action<Transform>? Missing = null
)
{
    public bool HasCallback => LuaFunc != 0 || Callback is not null;

    /// <summary>A plain spawn without a callback has nobody to hand its instance to.</summary>
    public bool WantsInstance => Kind != SpawnKind.Plain || HasCallback;
}
