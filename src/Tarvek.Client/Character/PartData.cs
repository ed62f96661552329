namespace Tarvek.Client.Character;

/// <summary>One part of an avatar order: its asset, the socket it hangs on, and its pose there.</summary>
internal sealed class PartData
{
    public string partRes = "";

    /// <summary>The socket; <see cref="EnumSkeletonNode.Root"/> marks a skinned part that follows the skeleton's bones.</summary>
    public EnumSkeletonNode slot;

    /// <summary>The local position on the socket, when the part hangs on one.</summary>
    public Vector3 pos;

    /// <summary>The local Euler angles on the socket.</summary>
    public Vector3 rot;

    /// <summary>The spawned instance while a bundle build waits for the other parts.</summary>
    public Transform? part;

    /// <summary>The asset and the socket, which name the part in an outfit.</summary>
    public string GetCode() => $"{partRes}_{(int)slot}";
}
