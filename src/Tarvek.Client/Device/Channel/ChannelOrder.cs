namespace Tarvek.Client.Device.Channel;

/// <summary>A purchase, as the channel wants it described.</summary>
public sealed record ChannelOrder(
    string ProductId,
    string ProductName,
    string ProductDescription,
    string GameOrderId,
    string Extra,
    double Price
)
{
    public string QuantityWord => "个";

    public int Count => 1;

    public double Amount => Price * Count;
}
