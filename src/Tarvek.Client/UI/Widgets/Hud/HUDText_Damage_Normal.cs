using Tarvek.Client.Character;

namespace Tarvek.Client.UI.Widgets.Hud;

/// <summary>
/// Damage numbers over one character. Each number is an object from pool "damage", placed on the screen point of one of
/// the character's sockets and animated by its template's <see cref="HUDTextAnimationManager"/>. The records of ended
/// numbers are shared by every character, so a battle makes no new ones once warm.
/// </summary>
public class HUDText_Damage_Normal : HUDTextBase
{
    internal const string PoolName = "damage";
    private const string EntryName = "d";

    /// <summary>The live numbers, oldest first.</summary>
    public List<DamageEntry_Normal> mDic = [];

    /// <summary>Ended records of every character, without objects.</summary>
    public static List<DamageEntry_Normal> mUnusedDic = [];

    /// <summary>The side of the last number.</summary>
    public int _showDir = 1;

    public static SceneObject? _uicameraObj;

    /// <summary>The character's sockets, found at the first number and kept.</summary>
    internal CharacterSkeletonConfig? skeletonCfg;

    public HUDText_Damage_Normal() => (limitedUIShowNum, hubType) = (3, hubTextType.label);

    /// <summary>The interface camera's object, found once.</summary>
    public static SceneObject? UICameraObj
    {
        get
        {
            if (!_uicameraObj.IsAlive())
                _uicameraObj = World.Find("UIManager")?.Transform.Find("Camera")?.SceneObject;
            return _uicameraObj;
        }
    }

    /// <summary>
    /// Shows <paramref name="text"/> from template <paramref name="url"/>, starting at socket <paramref name="damageNode"/>
    /// (-1: the template's own) and flying toward <paramref name="side"/>. The stay is not used.
    /// </summary>
    public void Add(Transform? avatarTrans, string? text, float stayDuration, string url, int side, int damageNode)
    {
        if (!IsRunning || string.IsNullOrEmpty(text))
            return;
        if (!skeletonCfg.IsAlive())
            skeletonCfg = avatarTrans?.GetComponentInChildren<CharacterSkeletonConfig>();
        if (skeletonCfg is null)
            return;

        (_showDir, _hudTrans) = (side, _commonHudTrans);
        if (Create(url) is not { } entry)
            return;
        entry.entryKey = url;

        var animation = entry.aniManager;
        var node = damageNode == -1 ? animation?.node ?? EnumSkeletonNode.Head : (EnumSkeletonNode)damageNode;
        // A node without a socket starts the number from the character itself.
        var socket = skeletonCfg.GetSkeletonTransform(node) ?? skeletonCfg.Transform;
        var point = UIUtil.GetWorldToUIPoint_Damage(
            socket.Position + (animation?.offsetVec ?? Vector3.Zero),
            UICameraObj
        );

        var z = Util.GetPoolTemplate(PoolName, url)?.LocalPosition.Z ?? 0;
        entry._entryTrans!.LocalPosition = new Vector3(point.X, point.Y, z);
        entry._entryTrans.LocalScale = Vector3.One;
        entry.SetText(text, hubTextType.label);
        entry.PlayAnimation(_showDir, stayDuration);
    }

    /// <summary>A record with a fresh object from pool "damage"; the oldest number ends to make room. Null without an object.</summary>
    public DamageEntry_Normal? Create(string entryKey)
    {
        while (true)
        {
            DamageEntry_Normal entry;
            if (mUnusedDic.Count > 0)
            {
                entry = mUnusedDic[^1];
                if (Spawn(entryKey) is not { } spawned)
                    return null;
                mUnusedDic.RemoveAt(mUnusedDic.Count - 1);
                entry.InitEntryObj(spawned.SceneObject);
            }
            else if (mDic.Count < limitedUIShowNum)
            {
                if (Spawn(entryKey) is not { } spawned)
                    return null;
                entry = new DamageEntry_Normal();
                entry.InitEntryObj(spawned.SceneObject);
            }
            else if (mDic.Count > 0)
            {
                EndOldest();
                continue;
            }
            else
                return null;

            entry.time = Time.Unscaled;
            entry.entryObj!.SetActive(true);
            Track(entry);
            return entry;
        }
    }

    public override void Delete(object entry)
    {
        if (entry is DamageEntry_Normal damage)
            DoDelete(damage);
    }

    /// <summary>Ends a live number: its record is recycled and its object goes back to the pool.</summary>
    public void DoDelete(DamageEntry_Normal entry)
    {
        // A record that is not live any more was recycled already; a second time would hand it out twice.
        if (!mDic.Remove(entry))
            return;
        mUnusedDic.Add(entry);
        if (entry.entryObj is not null)
            entry.Destroy();
    }

    /// <summary>Ends every live number, the oldest first.</summary>
    public void DeleteAll()
    {
        foreach (var entry in mDic)
        {
            mUnusedDic.Add(entry);
            entry.Destroy();
        }
        mDic.Clear();
    }

    protected override void OnDestroyed() => DeleteAll();

    private Transform? Spawn(string entryKey)
    {
        if (Util.SpawnDirect(PoolName, entryKey) is not { } spawned)
            return null;
        spawned.SetParent(_hudTrans, keepWorldPose: false);
        spawned.Name = EntryName;
        return spawned;
    }

    private void Track(DamageEntry_Normal entry)
    {
        entry.aniManager = entry.entryObj!.GetComponent<HUDTextAnimationManager>();
        entry.aniManager?.InitHudText(this, entry);
        mDic.Add(entry);
    }

    /// <summary>Breaks off the oldest number; one that has no manager to hand it back is ended here.</summary>
    private void EndOldest()
    {
        var oldest = mDic[0];
        if (oldest.aniManager.IsAlive())
            oldest.aniManager.BreakTween();
        if (mDic.Count > 0 && mDic[0] == oldest)
            DoDelete(oldest);
    }
}
