/*
 * Parses a script's JSON once, on construction, and builds the channel's order and role records
 * afresh each time a property is read, so a missing key surfaces only when a property that needs
 * it is read.
 */
using System.Text.Json.Nodes;

namespace Tarvek.Client.Device.Channel;

/// <summary>The JSON object that a script sends with a payment or a role report. A missing key is an error.</summary>
internal sealed class ChannelRequest(string json)
{
    private readonly JsonObject values =
        JsonNode.Parse(json) as JsonObject ?? throw new FormatException("The request is not a JSON object.");

    public ChannelOrder Order => new(this["goodsId"], this["dcn"], this["dpt"], this["doid"], this["dext"], Price);

    /// <summary>
    /// Party name, balance and VIP level fall back to defaults here, whereas FullRole demands the
    /// last two.
    /// </summary>
    public ChannelRole Payer =>
        new(this["dsid"], this["dsname"], this["drid"], this["drname"], this["drlevel"], this["roleCTime"])
        {
            PartyName = Optional("partyName") ?? "1",
            Balance = Optional("balance") ?? "0",
            VipLevel = Optional("vipLevel") ?? "1",
        };

    public ChannelRole NewRole =>
        new(
            this["serverId"],
            this["serverName"],
            this["roleId"],
            this["roleName"],
            this["roleLevel"],
            this["roleCTime"]
        );

    public ChannelRole FullRole => NewRole with { Balance = this["balance"], VipLevel = this["vipLevel"] };

    private double Price =>
        double.TryParse(this["dmoney"], out var price) && double.IsFinite(price)
            ? price
            : throw new FormatException("\"dmoney\" is not a number.");

    private string this[string key] => Optional(key) ?? throw new KeyNotFoundException($"The request lacks \"{key}\".");

    /// <summary>
    /// A JSON null counts as a missing key, and numbers come out as text, so 5 and "5" read alike.
    /// </summary>
    private string? Optional(string key) => values[key]?.ToString();
}
