/*
 * Turns baked navigation meshes into bytes and back, and lets the content importer load them
 * through the same reading code. Write and Read mirror each other field by field, so a change to
 * the order or type on one side needs the same change on the other. Each mesh holds its agent
 * type, then its polygons, then the links between polygons as indices. Bad input of any kind
 * checked here surfaces as one InvalidDataException.
 */
using System.Runtime.InteropServices;
using Tarvek.Engine.Content;

namespace Tarvek.Engine.Navigation.Meshes;

/// <summary>The stored form of <see cref="NavigationData"/>: little-endian numbers, with a count in front of each list.</summary>
internal sealed class NavigationFile : AssetImporter
{
    public const string Extension = ".navmesh";

    private const int Wall = -1;

    public override string[] Extensions { get; } = [Extension];

    /// <summary>
    /// Written raw, without a count. A file shorter than this fails the comparison in Read, since
    /// ReadBytes then returns fewer bytes instead of throwing.
    /// </summary>
    private static ReadOnlySpan<byte> Signature => "TNAV\x01"u8;

    public static byte[] Write(NavigationData data)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(Signature);
        writer.Write(data.Meshes.Length);
        foreach (var mesh in data.Meshes)
        {
            WriteList<float>(writer, [mesh.Type.Radius, mesh.Type.Height, mesh.Type.MaxSlope, mesh.Type.StepHeight]);
            writer.Write(mesh.Polygons.Length);
            foreach (var polygon in mesh.Polygons)
                WritePolygon(writer, polygon);

            // Links follow all the polygons because they may point forward to one not yet read.
            // They carry no count: there is one per corner, in edge order.
            var numbers = mesh.Polygons.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
            foreach (var neighbour in mesh.Polygons.SelectMany(polygon => polygon.Neighbours))
                writer.Write(neighbour is null ? Wall : numbers[neighbour]);
        }
        return stream.ToArray();
    }

    /// <exception cref="InvalidDataException">The bytes are damaged, or are something else.</exception>
    public static NavigationData Read(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        try
        {
            Require(Signature.SequenceEqual(reader.ReadBytes(Signature.Length)));
            // The spread runs the lazy query here, inside the try, so a stream that ends early is
            // still caught.
            return new NavigationData([.. Enumerable.Range(0, ReadCount(reader)).Select(_ => ReadMesh(reader))]);
        }
        catch (EndOfStreamException)
        {
            throw Damaged();
        }
    }

    public override Asset Import(ContentFile file) => Read(file.Bytes);

    private static void WritePolygon(BinaryWriter writer, Polygon polygon)
    {
        var heights = polygon.Heights;
        writer.Write((byte)polygon.Area);
        WriteList<Vector2>(writer, polygon.Corners);
        WriteList<float>(writer, [heights.Origin.X, heights.Origin.Y, heights.Spacing, heights.Low, heights.High]);
        writer.Write(heights.Columns);
        WriteList<ushort>(writer, heights.Samples);
    }

    private static NavigationMesh ReadMesh(BinaryReader reader)
    {
        var type = ReadList<float>(reader) is [var radius, var height, var slope, var step]
            ? new AgentType
            {
                Radius = radius,
                Height = height,
                MaxSlope = slope,
                StepHeight = step,
            }
            : throw Damaged();
        Require(type.IsSound);

        Polygon[] polygons = [.. Enumerable.Range(0, ReadCount(reader)).Select(_ => ReadPolygon(reader))];
        foreach (var polygon in polygons)
        {
            foreach (ref var neighbour in polygon.Neighbours.AsSpan())
            {
                var number = reader.ReadInt32();
                // With 3 polygons, -1 to 2 pass. ElementAtOrDefault then turns -1 into null, which
                // is how Polygon marks a wall.
                Require(number >= Wall && number < polygons.Length);
                neighbour = polygons.ElementAtOrDefault(number);
            }
        }
        return new NavigationMesh(type, polygons);
    }

    private static Polygon ReadPolygon(BinaryReader reader)
    {
        // Tuple elements are evaluated left to right, which keeps the reads in the order of
        // WritePolygon.
        var (area, corners, numbers) = (reader.ReadByte(), ReadList<Vector2>(reader), ReadList<float>(reader));
        var (columns, samples) = (reader.ReadInt32(), ReadList<ushort>(reader));
        // Columns are tested before the division, so 0 cannot divide. HeightPatch blends four
        // neighbouring samples and therefore needs two rows and two columns.
        Require(area < NavigationArea.Count && corners.Length >= 3 && columns >= 2 && samples.Length / columns >= 2);
        // The squared length also refuses finite corners so large that their square overflows.
        Require(numbers.All(float.IsFinite) && corners.All(corner => float.IsFinite(corner.LengthSquared())));
        return numbers is [var x, var z, > 0 and var spacing, var low, var high]
            ? new Polygon(corners, area, new HeightPatch(new Vector2(x, z), spacing, columns, low, high, samples))
            : throw Damaged();
    }

    private static void WriteList<T>(BinaryWriter writer, ReadOnlySpan<T> items)
        where T : unmanaged
    {
        // Counts items, not bytes: three Vector2 give a 3 and then 24 bytes.
        writer.Write(items.Length);
        writer.Write(MemoryMarshal.AsBytes(items));
    }

    private static T[] ReadList<T>(BinaryReader reader)
        where T : unmanaged
    {
        var items = new T[ReadCount(reader)];
        reader.ReadExactly(MemoryMarshal.AsBytes(items.AsSpan()));
        return items;
    }

    /// <summary>
    /// No stored item is smaller than a byte, so a count above the stream's length must be false;
    /// refusing it keeps ReadList from allocating a huge array.
    /// </summary>
    private static int ReadCount(BinaryReader reader) =>
        reader.ReadInt32() is var count and >= 0 && count <= reader.BaseStream.Length ? count : throw Damaged();

    private static void Require(bool holds)
    {
        if (!holds)
            throw Damaged();
    }

    private static InvalidDataException Damaged() => new("this is not a sound navigation mesh");
}
