using System.Text;

namespace Tarvek.Engine.Content;

/// <summary>A file as it stands. Every file that no importer claims becomes one.</summary>
public sealed class TextAsset(byte[] bytes) : Asset
{
    /// <summary>The whole file.</summary>
    public byte[] Bytes => bytes;

    /// <summary>The bytes read as UTF-8, without a byte order mark.</summary>
    public string Text => field ??= Encoding.UTF8.GetString(WithoutByteOrderMark(bytes).Span);

    public override string ToString() => Text;

    internal static ReadOnlyMemory<byte> WithoutByteOrderMark(byte[] bytes) =>
        bytes.AsMemory(bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0);
}
