namespace Tarvek.Engine.Content.Fields;

/// <summary>A record, component or asset that checks or completes itself once a file has set its members.</summary>
public interface IContentListener
{
    /// <summary>Throw <c>json.Error(...)</c> to refuse the content. Components later in the file are still unset.</summary>
    void OnRead(ContentValue json);
}
