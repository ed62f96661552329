namespace Tarvek.Client.Character;

/// <summary>
/// Reads the part table of an avatar order: part keys to arrays of { asset, socket, (unused), position, rotation }. An
/// entry without an asset is skipped; the pose counts only for a part on a socket, and only with both vectors.
/// </summary>
internal static class PartTable
{
    public static Dictionary<string, PartData> Parse(LuaTable? resList)
    {
        Dictionary<string, PartData> parts = [];
        if (resList is null)
            return parts;

        foreach (var (key, value) in resList)
        {
            if (value is not LuaTable entry)
                continue;

            using (entry)
            {
                if (Read(entry) is { } part)
                    parts[KeyText(key)] = part;
            }
        }
        resList.Dispose();
        return parts;
    }

    private static PartData? Read(LuaTable entry)
    {
        if (entry[1] is not string { Length: > 0 } asset)
            return null;

        var length = entry.Length;
        var part = new PartData { partRes = asset };
        if (length > 1)
            part.slot = (EnumSkeletonNode)(int)(entry.Get<double>(2));
        if (length > 3 && part.slot > EnumSkeletonNode.Root && entry[4] is not null && entry[5] is not null)
            (part.pos, part.rot) = (entry.Get<Vector3>(4), entry.Get<Vector3>(5));
        return part;
    }

    /// <summary>A key in the text that scripts would give it: whole numbers without a fraction.</summary>
    private static string KeyText(object key) =>
        key is double number && number == Math.Floor(number) ? ((long)number).ToString() : key.ToString()!;
}
