using Tarvek.Client.Input.Controls;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Character.Aiming;

/// <summary>
/// Shows on the ground around the hero where a held skill will reach: the longest cast distance as a circle, a
/// directional skill as a rectangle, an area skill as a disc and a cone as a sector, blue while the aim holds and red
/// when it would be cancelled. The shapes are ground projectors set up on the indicator's template.
/// </summary>
internal sealed class UserSkillController : Component, ISkillIndicator
{
    /// <summary>Every size is the reach times this, so that the picture's rim lands on the reach.</summary>
    public const float projectorScale = 1.1428572f;

    /// <summary>The degrees of a sector that each further piece adds.</summary>
    private const float SectorStep = 30;

    /// <summary>The height above the given point at which the area disc is set.</summary>
    private const float AreaLift = 2;

    public static readonly Color blueColor = new(0.84705883f, 1, 0.9529412f, 1);
    public static readonly Color redColor = new(1, 0.7254902f, 0, 1);

    private static readonly PropertyId ColorProperty = "_Color";

    /// <summary>The root of the shapes, which follows the hero.</summary>
    [Authored]
    public Transform? attackObject;

    [Authored]
    public Transform? attackRangeReflectionObj,
        attackDirectionReflectionObj,
        attackRoundReflectionObj;

    /// <summary>The parent of the sector pieces.</summary>
    [Authored]
    public Transform? attackARoundObj;

    /// <summary>The sector pieces; piece n, from 1, shows 30 × n degrees.</summary>
    [Authored]
    public Transform?[] attackARoundObjs = [];

    public Projector? attackRangeRef,
        attackDirectionRef,
        attackRoundRef,
        attackARRoundRef;

    /// <summary>The transform that the shapes follow: the hero's.</summary>
    public Transform? controllerTransform;

    public bool isShow;
    public bool isRotation;

    public static UserSkillController? instance
    {
        get => field.OrNull();
        private set;
    }

    public static UserSkillController? Instance => instance;

    public Transform? ControllerTransform
    {
        get => controllerTransform;
        set => controllerTransform = value;
    }

    public Vector3 AttackObjectPosition
    {
        get => attackObject.OrNull()?.Position ?? Vector3.Zero;
        set => attackObject.OrNull()?.Position = value;
    }

    public Quaternion AttackObjectRotation
    {
        get => attackObject.OrNull()?.Rotation ?? Quaternion.Identity;
        set => attackObject.OrNull()?.Rotation = value;
    }

    /// <summary>Where the area disc is; setting it lifts it 2 above the given point.</summary>
    public Vector3 AttackRoundObjectPosition
    {
        get => attackRoundReflectionObj.OrNull()?.Position ?? Vector3.Zero;
        set => attackRoundReflectionObj.OrNull()?.Position = value + new Vector3(0, AreaLift, 0);
    }

    public Quaternion AttackRoundObjectRotation
    {
        get => attackRoundReflectionObj.OrNull()?.Rotation ?? Quaternion.Identity;
        set => attackRoundReflectionObj.OrNull()?.Rotation = value;
    }

    /// <summary>The world rotation of the sector's parent, whatever the name says.</summary>
    public Quaternion AttackARoundObjectPosition
    {
        get => attackARoundObj.OrNull()?.Rotation ?? Quaternion.Identity;
        set => attackARoundObj.OrNull()?.Rotation = value;
    }

    /// <summary>Stops following and hides the shapes; the root stays.</summary>
    public void HiddenObject()
    {
        isShow = false;
        if (!attackRangeReflectionObj.IsAlive())
            return;

        Show(attackRangeReflectionObj, false);
        Show(attackDirectionReflectionObj, false);
        Show(attackRoundReflectionObj, false);
        Show(attackARoundObj, false);
    }

    public void StartShow(bool isRotation) => (this.isRotation, isShow) = (isRotation, true);

    /// <summary>Tints every shape red when the aim would be cancelled, else blue.</summary>
    public void SetSkillRenderer(bool isRed)
    {
        var tint = isRed ? redColor : blueColor;
        Tint(attackRangeRef, tint);
        Tint(attackDirectionRef, tint);
        Tint(attackRoundRef, tint);
        foreach (var piece in attackARoundObjs)
            Tint(piece.OrNull()?.GetComponent<Projector>(), tint);
    }

    /// <summary>Shows the circle of the longest cast distance.</summary>
    public void SetMaxAttackRange(float range)
    {
        Show(attackRangeReflectionObj, true);
        attackRangeRef?.Size = projectorScale * range;
    }

    /// <summary>Shows the rectangle of a directional skill, <paramref name="rotate"/> wide and <paramref name="range"/> long.</summary>
    public void SetAttackDirectionRange(bool isShow, float rotate, float range)
    {
        Show(attackDirectionReflectionObj, isShow);
        if (attackDirectionReflectionObj.OrNull() is not { } shape || attackDirectionRef is not { } projector)
            return;

        var half = range * 0.5f * projectorScale;
        projector.Size = half;
        shape.LocalPosition = shape.LocalPosition with { Z = half - 1 };
        projector.Aspect = rotate / range;
    }

    /// <summary>Shows the disc of an area skill, whatever <paramref name="isShow"/> says.</summary>
    public void SetAttackRoundObjectRange(bool isShow, float range)
    {
        Show(attackRoundReflectionObj, true);
        attackRoundRef?.Size = projectorScale * range;
    }

    /// <summary>
    /// Shows the sector piece that covers <paramref name="rotate"/> degrees, the widest for more than they cover and the
    /// narrowest for none.
    /// </summary>
    public void SetAttackARoundObjectRange(bool isShow, float rotate, float range)
    {
        if (attackARoundObj.OrNull() is not { } sector || attackARoundObjs.Length == 0)
            return;

        Show(sector, true);
        var shown = Math.Clamp(Scalar.CeilToInt(rotate / SectorStep), 1, attackARoundObjs.Length);
        for (var piece = 1; piece <= attackARoundObjs.Length; piece++)
            Show(attackARoundObjs[piece - 1], piece == shown);

        attackARRoundRef = attackARoundObjs[shown - 1].OrNull()?.GetComponent<Projector>();
        attackARRoundRef?.Size = projectorScale * range;
        sector.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>Sizes the first projector under another object to a reach.</summary>
    public void SetAttackRangeTrans(Transform? trans, float range) =>
        FirstProjector(trans)?.Size = projectorScale * range;

    /// <summary>Sizes and places the first projector under another object as a direction rectangle, moved on by <paramref name="offset"/>.</summary>
    public void SetAttackDirectionRangeTrans(Transform? trans, float rotate, float range, float offset)
    {
        if (FirstProjector(trans) is not { } projector)
            return;

        var half = range * 0.5f * projectorScale;
        projector.Size = half;
        var own = attackDirectionReflectionObj.OrNull()?.LocalPosition ?? Vector3.Zero;
        projector.Transform.LocalPosition = new Vector3(own.X, own.Y, half - 1 + offset);
        projector.Aspect = rotate / range;
    }

    protected override void OnCreated()
    {
        instance = this;
        ISkillIndicator.Current = this;
        SceneObject.SurviveSceneLoads();
        HiddenObject();
        attackRangeRef = attackRangeReflectionObj.OrNull()?.GetComponent<Projector>();
        attackDirectionRef = attackDirectionReflectionObj.OrNull()?.GetComponent<Projector>();
        attackRoundRef = attackRoundReflectionObj.OrNull()?.GetComponent<Projector>();
    }

    protected override void OnDestroyed()
    {
        if (ISkillIndicator.Current == this)
            ISkillIndicator.Current = null;
    }

    protected override void Update()
    {
        if (!isShow || controllerTransform.OrNull() is not { } hero || attackObject.OrNull() is not { } shapes)
            return;

        shapes.Position = hero.Position;
        if (isRotation)
            shapes.Rotation = hero.Rotation;
    }

    internal static Projector? FirstProjector(Transform? trans) =>
        trans?.SceneObject.GetComponentInChildren<Projector>(includeInactive: true);

    private static void Show(Transform? shape, bool shown)
    {
        if (shape.OrNull() is { } found && found.SceneObject.ActiveSelf != shown)
            found.SceneObject.SetActive(shown);
    }

    private static void Tint(Projector? projector, Color tint) => projector?.Material?.SetColor(ColorProperty, tint);
}
