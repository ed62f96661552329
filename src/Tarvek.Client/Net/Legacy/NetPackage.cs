namespace Tarvek.Client.Net.Legacy;

/// <summary>A request and what became of it.</summary>
internal class NetPackage
{
    public int ActionId { get; init; }

    public bool IsOverTime { get; set; }

    public string ErrorMsg { get; set; } = "";

    public int ErrorCode { get; set; }

    public object? UserData { get; set; }
}
