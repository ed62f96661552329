using Tarvek.Engine.Animations;

namespace Tarvek.Client.Character;

/// <summary>
/// The sockets of an avatar model: where heads, hands, weapons and mounts hang. It keeps what is attached to them under
/// part keys, and the model's own materials for fades and tints.
/// </summary>
internal sealed partial class CharacterSkeletonConfig : Component, IShaderColors
{
    /// <summary>The part key whose change replaces the body, and with it the material list.</summary>
    public const string RootSlot = "root";

    [Authored]
    public Transform? _head,
        _leftArm,
        _rightArm,
        _leftHand,
        _rightHand,
        _chest,
        _leftLeg,
        _rightLeg,
        _leftHandBack,
        _rightHandBack,
        _mountFront,
        _mountBack,
        _talisman,
        _foyin,
        _body,
        _root,
        _lpalm,
        _rpalm;

    /// <summary>What hangs on the sockets, by part key. A copy of the model gets its own, pointing into the copy.</summary>
    [Authored]
    public Dictionary<string, Transform?>? attacheMap;

    /// <summary>The clip state last started through the scene-object facade, which its speed and name queries read.</summary>
    public ClipState? curPlayAni;

    /// <summary>The socket of a node: the own transform for <see cref="EnumSkeletonNode.SRoot"/> or an empty socket, nothing for <see cref="EnumSkeletonNode.NoneParent"/>.</summary>
    public Transform? GetSkeletonTransform(EnumSkeletonNode skeletonNode) =>
        skeletonNode switch
        {
            EnumSkeletonNode.NoneParent => null,
            EnumSkeletonNode.SRoot => Transform,
            _ => SocketOf(skeletonNode).OrNull() ?? Transform,
        };

    /// <summary>Hangs an object on a socket, at its origin, and records it under the key.</summary>
    public void AddAttach(string slot, Transform c, EnumSkeletonNode n)
    {
        c.SetParent(GetSkeletonTransform(n), keepWorldPose: false);
        c.ResetLocalPose();
        (attacheMap ??= [])[slot] = c;
        if (slot == RootSlot)
            materialList = null;
    }

    /// <summary>Destroys what hangs under the key and forgets it.</summary>
    public void RemAttach(string slot)
    {
        if (attacheMap is null || !attacheMap.Remove(slot, out var attached))
            return;

        attached.OrNull()?.SceneObject.DestroyNow();
        if (slot == RootSlot)
            materialList = null;
    }

    public Transform? GetAttach(string slot) => attacheMap?.GetValueOrDefault(slot).OrNull();

    /// <summary>Moves what hangs under the key to another socket.</summary>
    public void ChangeAttachParent(string slot, EnumSkeletonNode n)
    {
        if (GetAttach(slot) is not { } attached)
            return;

        attached.SetParent(GetSkeletonTransform(n), keepWorldPose: false);
        attached.ResetLocalPose();
    }

    /// <summary>Shows or hides a socket's object; the odd nodes select the root socket.</summary>
    public void SetSkeletonEnabled(EnumSkeletonNode nodeType, bool bEnabled)
    {
        var socket =
            nodeType is EnumSkeletonNode.NoneParent or EnumSkeletonNode.SRoot || !Enum.IsDefined(nodeType)
                ? _root
                : SocketOf(nodeType);
        if (socket.OrNull() is { } found && found.SceneObject.ActiveSelf != bEnabled)
            found.SceneObject.SetActive(bEnabled);
    }

    /// <summary>Shows or hides the model and every socket but the head, which the head-top board hangs on.</summary>
    public void SetVisiable(bool value)
    {
        if (SceneObject.ActiveSelf != value)
            SceneObject.SetActive(value);
        for (var node = EnumSkeletonNode.Root; node <= EnumSkeletonNode.Body; node++)
        {
            if (node != EnumSkeletonNode.Head)
                SetSkeletonEnabled(node, value);
        }
    }

    /// <summary>The receiver of the animation event of that name, which has nothing to do here.</summary>
    public void OnAnimationPlayEnd() { }

    private Transform? SocketOf(EnumSkeletonNode node) =>
        node switch
        {
            EnumSkeletonNode.Head => _head,
            EnumSkeletonNode.LeftArm => _leftArm,
            EnumSkeletonNode.RightArm => _rightArm,
            EnumSkeletonNode.LeftHand => _leftHand,
            EnumSkeletonNode.RightHand => _rightHand,
            EnumSkeletonNode.Chest => _chest,
            EnumSkeletonNode.LeftLeg => _leftLeg,
            EnumSkeletonNode.RightLeg => _rightLeg,
            EnumSkeletonNode.LeftWpBack => _leftHandBack,
            EnumSkeletonNode.RightWpBack => _rightHandBack,
            EnumSkeletonNode.MountFront => _mountFront,
            EnumSkeletonNode.MountBack => _mountBack,
            EnumSkeletonNode.Talisman => _talisman,
            EnumSkeletonNode.Foyin => _foyin,
            EnumSkeletonNode.Body => _body,
            EnumSkeletonNode.LeftPalm => _lpalm,
            EnumSkeletonNode.RightPalm => _rpalm,
            _ => _root,
        };
}
