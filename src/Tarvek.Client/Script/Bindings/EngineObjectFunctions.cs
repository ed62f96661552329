namespace Tarvek.Client.Script.Bindings;

[ScriptClass(Extends = typeof(EngineObject))]
internal static class EngineObjectFunctions
{
    /// <summary>False for nil and for a destroyed object, on which every other member raises an error.</summary>
    public static bool IsAlive(EngineObject? self) => self.IsAlive();
}
