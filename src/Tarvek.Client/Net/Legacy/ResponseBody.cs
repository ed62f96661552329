namespace Tarvek.Client.Net.Legacy;

/// <summary>The envelope of a JSON reply. Its keys are these names, the misspelt one included.</summary>
internal sealed class ResponseBody
{
    public int StateCode { get; set; }

    public string StateDescription { get; set; } = "";

    public string Vesion { get; set; } = "1.0";

    public string Handler { get; set; } = "";

    public object? Data { get; set; }
}

internal enum ResponseContentType
{
    Stream,
    Json,
}
