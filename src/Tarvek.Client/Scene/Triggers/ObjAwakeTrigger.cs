namespace Tarvek.Client.Scene.Triggers;

/// <summary>Calls its script action once, when it is created.</summary>
internal sealed class ObjAwakeTrigger : ObjScriptTrigger
{
    protected override void OnCreated() => CallScript();
}
