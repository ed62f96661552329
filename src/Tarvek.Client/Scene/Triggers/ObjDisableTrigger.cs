namespace Tarvek.Client.Scene.Triggers;

/// <summary>Calls its script action each time it is disabled, which includes its object being destroyed while on.</summary>
internal sealed class ObjDisableTrigger : ObjScriptTrigger
{
    protected override void OnDisabled() => CallScript();
}
