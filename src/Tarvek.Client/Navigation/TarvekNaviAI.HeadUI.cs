using Tarvek.Client.Assets;
using Tarvek.Client.Character;
using Tarvek.Client.UI.Widgets.Hud.Billboards;
using Tarvek.Kits.Pooling;
using Tarvek.UI.Layout;

namespace Tarvek.Client.Navigation;

// The board that floats over the character: an instance of the pool "HeadUI", hung on the head's attach point by the
// billboard manager, whose title tables are laid out again two frames after the scripts change them.
internal sealed partial class TarvekNaviAI
{
    internal const string HeadUIPoolName = "HeadUI";
    private const string HeadUIName = "headui";
    private const string TitleChild = "headhp";

    /// <summary>Frames between a request and the lay-out: the scripts fill the labels in the frame between.</summary>
    private const int TitleDelay = 2;
    private const int NoLayout = -1;

    private const int HeadUICullAbove = 15;
    private const float HeadUICullDelay = 30;
    private const int HeadUICullMaxPerPass = 5;

    private int delaySortTable = NoLayout;
    private SceneObject? headUIObj;
    private List<UITable>? headUITables;

    /// <summary>
    /// Hangs a board from the template <paramref name="resUrl"/> over the character's head and returns it; nil, after
    /// a warning, for a character without a head. The scale is not used: the billboards keep their size on screen.
    /// </summary>
    public SceneObject? CreateHeadUI(string resUrl, float scale)
    {
        var pool = HeadUIPool();
        if (!pool.HasTemplate(resUrl))
            AddHeadUITemplate(pool, resUrl);

        headUIObj = pool.Spawn(resUrl, Vector3.Zero, Quaternion.Identity)?.SceneObject;
        if (headUIObj is null)
            return null;

        if (Util.GetSkeletonNodeTransform(SceneObject, (int)EnumSkeletonNode.Head) is not { } head)
        {
            Log.Warning("该角色没有头顶骨骼挂点！！！！");
            return null;
        }

        headUIObj.Name = HeadUIName;
        BillboardManager.Instance?.AddBillboard(headUIObj, head);
        return headUIObj;
    }

    /// <summary>Takes the board down and puts it back into its pool.</summary>
    public void DestroyHeadUI()
    {
        if (!headUIObj.IsAlive())
            return;

        BillboardManager.Instance?.RemoveBillboard(headUIObj);
        if (PoolRegistry.Find(HeadUIPoolName) is { } pool)
            pool.Despawn(headUIObj.Transform, pool.Group);
        (headUIObj, headUITables) = (null, null);
    }

    /// <summary>Moves the board to the head of another model, as when the character changes its looks.</summary>
    public void UpdateHeadSkeleton(SceneObject? gameObject)
    {
        if (Util.GetSkeletonNodeTransform(gameObject, (int)EnumSkeletonNode.Head) is { } head && headUIObj.IsAlive())
            BillboardManager.Instance?.UpdateBillboardInformation(headUIObj, head);
    }

    /// <summary>Shows or hides the board; a shown board lays out its titles two frames later.</summary>
    public void ShowHeadUI(bool show)
    {
        BillboardManager.Instance?.SetBillboardEnabled(headUIObj, show);
        if (!show)
            return;

        // A board that stays hidden (faded out, far from the hero) is laid out when it is next asked to.
        delaySortTable = headUIObj.IsAlive() && !headUIObj.ActiveInHierarchy ? NoLayout : TitleDelay;
    }

    /// <summary>Lays the board's title tables out again two frames from now.</summary>
    public void RepositionTitleTable() => delaySortTable = TitleDelay;

    /// <summary>The last step of the frame: counts down to the lay-out of the titles.</summary>
    private void StepTitles()
    {
        if (delaySortTable <= 0)
            return;
        if (--delaySortTable > 0 || !headUIObj.IsAlive())
            return;

        if (!headUIObj.ActiveInHierarchy)
        {
            delaySortTable = TitleDelay;
            return;
        }

        headUITables ??=
            headUIObj.Transform.Find(TitleChild)?.GetComponentsInChildren<UITable>(includeInactive: true) ?? [];
        for (var i = headUITables.Count - 1; i >= 0; i--)
        {
            if (headUITables[i] is { IsDestroyed: false, SceneObject.ActiveInHierarchy: true } table)
                table.Reposition();
        }
        delaySortTable = NoLayout;
    }

    /// <summary>The pool of head boards, made on first need; it outlives scene loads.</summary>
    private static Pool HeadUIPool()
    {
        if (PoolRegistry.Find(HeadUIPoolName) is { } pool)
            return pool;

        pool = PoolRegistry.Create(HeadUIPoolName, persistent: true);
        pool.SetSGroup("pool");
        return pool;
    }

    /// <summary>Copies the loaded template into the pool; the bundle's reference is given back at once.</summary>
    private static void AddHeadUITemplate(Pool pool, string resUrl)
    {
        var asset = Resource.Load(resUrl);
        Resource.UnloadAsset(resUrl, false, true);
        if (asset is not SceneObject loaded)
            throw new LuaException($"CreateHeadUI: '{resUrl}' is not a loaded template.");

        var template = loaded.CloneDormant();
        template.Name = resUrl;
        template.Transform.SetParent(null, keepWorldPose: false);
        pool.Add(
            new TemplatePool
            {
                Template = template.Transform,
                PreloadAmount = 0,
                LimitInstances = false,
                LimitAmount = 0,
                CullDespawned = true,
                CullAbove = HeadUICullAbove,
                CullDelay = HeadUICullDelay,
                CullMaxPerPass = HeadUICullMaxPerPass,
                manageBySelf = true,
            }
        );
        template.Transform.SetParent(pool.Group, keepWorldPose: false);
    }
}
