namespace Tarvek.Client.Scene.Triggers;

/// <summary>Calls its script action each time it is enabled.</summary>
internal sealed class ObjEnableTrigger : ObjScriptTrigger
{
    protected override void OnEnabled() => CallScript();
}
