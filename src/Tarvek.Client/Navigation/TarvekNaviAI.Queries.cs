using System.Globalization;
using System.Text;
using Tarvek.Engine.Navigation;

namespace Tarvek.Client.Navigation;

// Questions about paths, and the areas that the character may walk.
internal sealed partial class TarvekNaviAI
{
    private const int MostCorners = 256;

    /// <summary>What a path length answers when there is no path.</summary>
    private const float NoPathLength = 999;

    private const float EndReach = 0.1f;

    private static readonly StringBuilder pathText = new(MostCorners);

    /// <summary>Whether a path leads towards a point, even part of the way. The agent is left as it was.</summary>
    public bool HasPathTo(float x, float y, float z)
    {
        if (Walker is not { } walker)
            return false;

        var wasEnabled = walker.Enabled;
        walker.Enabled = true;
        precalculatedPath ??= new NavigationPath();
        var found = walker.IsOnMesh && walker.FindPath(new Vector3(x, y, z), precalculatedPath);
        walker.Enabled = wasEnabled;
        return found;
    }

    /// <summary>
    /// The corners of a walking path as "x,y,z_x,y,z..."; empty when there is none or it ends more than 0.1 from the
    /// target on the map. It leaves the agent off, which halts a walk under way. A flying path runs from the character
    /// to the target over the flight grid, and is empty when the target lies far from every navigation mesh.
    /// </summary>
    public string GetPathLua(Vector3 targetPos, bool bFly)
    {
        var count = bFly ? FindFlight(targetPos) : FindCorners(targetPos);
        var cornerBuffer = PathPoints;
        if (count <= 0 || (!bFly && Vector2.Distance(cornerBuffer[count - 1].XZ, targetPos.XZ) > EndReach))
            return "";

        pathText.Clear();
        for (var i = 0; i < count; i++)
        {
            if (i > 0)
                pathText.Append('_');
            var corner = cornerBuffer[i];
            pathText.Append(CultureInfo.InvariantCulture, $"{corner.X:G7},{corner.Y:G7},{corner.Z:G7}");
        }
        return pathText.ToString();
    }

    /// <summary>
    /// The length of a walking path along its corners, or of a flying one from the character to the target; 999 when
    /// there is none. A walking query leaves the agent off.
    /// </summary>
    public float GetPathDistance(Vector3 targetPos, bool bFly)
    {
        var count = bFly ? FindFlight(targetPos) : FindCorners(targetPos);
        var cornerBuffer = PathPoints;
        if (count <= 0)
            return NoPathLength;

        var length = 0f;
        for (var i = 1; i < count; i++)
            length += Vector3.Distance(cornerBuffer[i - 1], cornerBuffer[i]);
        return length;
    }

    /// <summary>Every area, as far as the scene allows.</summary>
    public void ResetAreaMask() => ApplyAreaMask(AllAreas);

    public void SetAreaMask(int mask) => ApplyAreaMask(mask);

    /// <summary>Opens area <paramref name="bit"/> mod 32.</summary>
    public void AddAreaMask(int bit) => ApplyAreaMask(areaMask | 1 << (bit & 31));

    /// <summary>Closes area <paramref name="bit"/> mod 32.</summary>
    public void RemoveAreaMask(int bit) => ApplyAreaMask(areaMask & ~(1 << (bit & 31)));

    private void ApplyAreaMask(int mask)
    {
        if (Walker is not { } walker)
            return;

        areaMask = mask;
        walker.AreaMask = areaMask & ObjectUtil.mask;
    }

    /// <summary>Fills the shared buffer with the corners of a path to the target; -1 when there is no path.</summary>
    private int FindCorners(Vector3 target)
    {
        if (Walker is not { } walker)
            return -1;

        walker.Enabled = true;
        if (!walker.IsOnMesh)
        {
            walker.Enabled = false;
            return -1;
        }

        precalculatedPath ??= new NavigationPath();
        var found = walker.FindPath(target, precalculatedPath);
        walker.Enabled = false;
        if (!found)
            return -1;

        var corners = precalculatedPath.Corners;
        var count = Math.Min(corners.Length, MostCorners);
        corners[..count].CopyTo(PathPoints);
        return count;
    }
}
