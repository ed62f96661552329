namespace Tarvek.Client.Net.Framing;

/// <summary>One received frame. Its body is never empty.</summary>
/// <param name="seqId">The message id; a time stamp in a recording; 0 where the layout has none.</param>
internal readonly record struct MsgBody(uint seqId, int actionId, byte[] data);
