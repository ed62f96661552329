/*
 * Tests the older socket protocol and the response helpers of BaseNet: the layout of a request,
 * its timeout, which error codes reach the callback, the JSON envelope and gzip decompression.
 * Only the timeout test opens a connection, to a loopback listener; the others call the methods
 * directly.
 */
using System.IO.Compression;
using System.Net.Sockets;
using System.Text;
using Tarvek.Client.Net.Legacy;
using Tarvek.Testing.Http;

namespace Tarvek.Client.Tests.Net;

public sealed class LegacyTests : EngineTest
{
    [Fact]
    public void ARequestHasABigEndianLengthAndLittleEndianIds()
    {
        // The length counts only the body, 3 for "abc". The message id comes before the action id
        // in the frame, the reverse of the parameter order.
        Assert.Equal(
            Convert.FromHexString("0003" + "01000000" + "02000000" + "03000000" + "616263"),
            SocketNet.BuildFrame(actionId: 2, msgId: 1, sId: 3, "abc"u8.ToArray())
        );
        // One byte more than the two-byte length can express.
        Assert.Throws<ArgumentOutOfRangeException>(() => SocketNet.BuildFrame(1, 1, 1, new byte[65536]));
    }

    [Fact]
    public void RequestsComeBackWhenTheyTimeOut()
    {
        // The listener reads everything and answers nothing, so the requests stay pending.
        using var listener = new LoopbackListener(socket => new NetworkStream(socket).CopyTo(Stream.Null));
        using var connection = new SocketConnect("127.0.0.1", listener.Port);
        // The age doubles as the message id, which shows below which request came back.
        foreach (var age in (int[])[0, 31, 40])
            connection.Send([1], new SocketPackage { MsgId = age, SendTime = DateTime.UtcNow.AddSeconds(-age) });

        connection.ProcessTimeOut();
        var overdue = connection.Dequeue()!;
        Assert.Equal((31, -2, "TimeOut"), (overdue.MsgId, overdue.ErrorCode, overdue.ErrorMsg));
        // One call returns one overdue request: 31 was sent before 40, so 40 is not handed out
        // yet.
        Assert.Null(connection.Dequeue());
    }

    [Theory]
    [InlineData(-2, false)]
    [InlineData(9999, false)]
    [InlineData(10000, true)]
    public void OnlyAServerErrorIsReported(int code, bool reported)
    {
        // The cases 9999 and 10000 sit on either side of the lowest code that is reported.
        var heard = new List<(BaseNet.eNetError, int, string)>();
        var net = new SocketNet { NetErrorCallback = (kind, action, text) => heard.Add((kind, action, text)) };
        net.OnSocketRespond(
            new SocketPackage
            {
                ActionId = 7,
                ErrorCode = code,
                ErrorMsg = "refused",
            }
        );
        Assert.Equal(reported ? [(BaseNet.eNetError.eConnectFailed, 7, "refused")] : [], heard);
    }

    [Theory]
    [InlineData("""{ "StateCode": 5, "StateDescription": "ok" }""", true, 5, "ok", null)]
    [InlineData("""{ "Data": [1], "Vesion": "2" }""", true, 0, "", "[1]")]
    [InlineData("null", false, 0, "", null)]
    [InlineData("{", false, 0, "", null)]
    public void OpensTheJsonEnvelope(string json, bool valid, int status, string description, string? data)
    {
        // Fields missing from the envelope come out as 0, an empty text and null. The JSON literal
        // null parses, yet counts as invalid just like broken text.
        var parsed = BaseNet.pushNetStream(
            Encoding.UTF8.GetBytes(json),
            ResponseContentType.Json,
            out var code,
            out var text,
            out var body
        );
        Assert.Equal((valid, status, description, data), (parsed, code, text, body?.ToString()));
        // A rejected envelope must also log an error, and a valid one none.
        Assert.Equal(valid, TakeErrors().Length == 0);
    }

    [Fact]
    public void Decompresses()
    {
        var plain = Encoding.UTF8.GetBytes(new string('a', 1000));
        var packed = new MemoryStream();
        // The block closes the gzip stream before the bytes are taken, because its last data is
        // written only on disposal.
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(plain);

        Assert.Equal(plain, BaseNet.Decompression(packed.ToArray()));
    }
}
