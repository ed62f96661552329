namespace Tarvek.Client.Scene.Triggers;

/// <summary>Calls its script action in every frame while it is enabled.</summary>
internal sealed class ObjUpdateTrigger : ObjScriptTrigger
{
    protected override void Update() => CallScript();
}
