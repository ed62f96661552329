using Tarvek.Engine.Content.Fields;

namespace Tarvek.Engine.Content;

/// <summary>
/// What content binds to an event: a method, by name, of a scene object or of one of its components. In a file it reads
/// <c>{ "target": "../Door", "method": "SetActive", "argument": false }</c>.
/// </summary>
public sealed class MethodCall : IContentValue<MethodCall>
{
    [Authored]
    public EngineObject? Target { get; set; }

    [Authored]
    public string Method { get; set; } = "";

    /// <summary>What the method is given in place of the event's own argument.</summary>
    [Authored]
    public object? Argument { get; set; }

    public static MethodCall Read(ContentValue value)
    {
        var name = value.AllowOnly("target", "method", "argument").Require("method").Text;
        var named = value["target"] is { } target ? target.Read<EngineObject>() : value.Holder;
        var argument = value["argument"];
        EngineObject?[] candidates = named is SceneObject owner ? [owner, .. owner.Components] : [named];
        foreach (var candidate in candidates.OfType<EngineObject>())
        {
            foreach (var method in NamedMethod.All(candidate.GetType(), name))
            {
                if (argument is null || method.ParameterType is not null)
                {
                    return new MethodCall
                    {
                        Target = candidate,
                        Method = name,
                        Argument = argument?.Read(method.ParameterType!),
                    };
                }
            }
        }
        throw value.Error($"'{named?.Name}' has no method {name}{(argument is null ? "" : " with one parameter")}");
    }

    /// <summary>Makes every call of an event's list, which may be missing.</summary>
    public static void InvokeAll(IReadOnlyList<MethodCall>? calls, object? eventArgument = null)
    {
        for (var i = 0; i < calls?.Count; i++)
            calls[i].Invoke(eventArgument);
    }

    /// <summary>Calls the method unless its target is gone. A failure is logged.</summary>
    public void Invoke(object? eventArgument = null)
    {
        if (!Target.IsAlive())
            return;

        var argument = Argument ?? eventArgument;
        if (NamedMethod.Find(Target.GetType(), Method, argument) is { } method)
            Guard.Run(static call => call.method.Call(call.Target, call.argument), (method, Target, argument));
        else
            Log.Error($"{Target} has no method {Method} that takes {argument?.GetType().Name ?? "nothing"}.");
    }
}
