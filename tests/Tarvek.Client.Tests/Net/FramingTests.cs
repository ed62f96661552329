/*
 * Covers the game server's framing: random frames cut into pieces must be read back whole, and
 * reading must allocate little beyond the message bodies. It also pins down which bytes
 * SocketClient scrambles and that decoding restores them.
 */
using CsCheck;
using Tarvek.Client.Net.Framing;
using Tarvek.Client.Net.Sockets;

namespace Tarvek.Client.Tests.Net;

public sealed class FramingTests
{
    [Fact]
    public void AnyCutOfAStreamGivesItsFrames() =>
        Gen.Select(Gen.Select(Gen.UInt, Gen.UShort, Gen.Byte.Array[0, 300]).Array[0, 30], Gen.Int[1, 500])
            .Sample(
                (sent, pieceSize) =>
                {
                    var reader = new FrameReader(FrameLayout.GameServer);
                    var stream = sent.SelectMany(each =>
                        FrameLayout.GameServer.Build(each.Item2, each.Item1, each.Item3)!
                    );
                    List<(uint, ushort, byte[])> received = [];
                    foreach (var piece in stream.Chunk(pieceSize))
                    {
                        reader.Append(piece);
                        // One piece may complete several frames or none, so the reader is drained
                        // after each.
                        while (reader.TryRead(out var message))
                            received.Add((message.seqId, (ushort)message.actionId, message.data));
                    }

                    // Frames with an empty body are sent too, but the reader does not hand them
                    // out, so they are left out of the expected list.
                    Assert.Equal(sent.Where(each => each.Item3.Length > 0).Select(Describe), received.Select(Describe));
                }
            );

    [Fact]
    public void AMessageAllocatesOnlyItsBody()
    {
        var reader = new FrameReader(FrameLayout.GameServer);
        var frame = FrameLayout.GameServer.Build(1, 2, new byte[1000])!;
        // An unmeasured first round, so that one-time costs do not count.
        reader.Append(frame);
        reader.TryRead(out _);

        var before = GC.GetAllocatedBytesForCurrentThread();
        reader.Append(frame);
        reader.TryRead(out _);
        // 1000 bytes of body and up to 24 for the array object around them.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 1000, 1024);
    }

    [Fact]
    public void AnIdlePumpAllocatesNothing() => Expect.NoAllocation(new TCPNet().Update);

    [Fact]
    public void ScramblingSparesTheHeaderAndCanBeUndone()
    {
        var frame = new byte[40];
        SocketClient.Encode(frame);
        // The four header bytes stay zero, and scrambling changes each of the other 36.
        Assert.Equal(4, frame.Count(value => value == 0));
        // The pattern repeats every 16 bytes.
        Assert.Equal(frame[4..20], frame[20..36]);

        // Decoding 39 of the 40 bytes leaves the last one scrambled.
        SocketClient.Decode(frame, 39);
        Assert.Equal(39, frame.Count(value => value == 0));
    }

    private static string Describe((uint Id, ushort Action, byte[] Body) frame) =>
        $"{frame.Id} {frame.Action} {Convert.ToHexString(frame.Body)}";
}
