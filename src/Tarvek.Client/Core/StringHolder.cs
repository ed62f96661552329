namespace Tarvek.Client.Core;

/// <summary>An asset that is a list of texts.</summary>
internal sealed class StringHolder : Asset
{
    [Authored]
    public string[] content = [];
}
