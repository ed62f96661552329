/*
 * Draws the aiming indicator under a camera that looks straight down and checks pixels, positions
 * and projector sizes. The constructor builds the scene that each test starts from: unlit grey
 * ground, the camera, and the indicator with a projector for each shape. What shows in the picture
 * or follows the hero needs RunFrames before it is checked, while sizes, offsets and tints are
 * read at once.
 */
using Tarvek.Client.Character.Aiming;
using Tarvek.Client.Input.Controls;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Meshes;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Tests.Character;

/// <summary>The skill aiming indicator, drawn from above onto grey ground.</summary>
public sealed class AimingTests : GraphicsTest
{
    /// <summary>
    /// Also the expected pixel wherever nothing is projected, which holds because the ground is
    /// unlit.
    /// </summary>
    private static readonly Color Ground = new(0.5f, 0.5f, 0.5f);

    private readonly Camera camera;
    private readonly UserSkillController indicator;
    private readonly Transform root;

    public AimingTests()
        : base(200, 200)
    {
        var ground = new SceneObject("Ground");
        ground.Add(
            new MeshRenderer { Mesh = Primitives.MeshOf(PrimitiveShape.Plane), SharedMaterial = Paint(Ground, "Unlit") }
        );
        camera = new SceneObject("Eye").Add(new Camera { Orthographic = true, OrthographicSize = 5 });
        camera.Transform.SetPositionAndRotation(new Vector3(0, 10, 0), Quaternion.Euler(90, 0, 0));

        // Dormant until MoveToScene, so that the controller has all its objects when it comes to
        // life.
        var holder = SceneObject.CreateDormant("Indicator");
        root = new SceneObject("Attack", holder.Transform).Transform;
        indicator = holder.Add(
            new UserSkillController
            {
                attackObject = root,
                attackRangeReflectionObj = Shape("Range", root),
                attackDirectionReflectionObj = Shape("Direction", root),
                attackRoundReflectionObj = Shape("Round", root),
                attackARoundObj = new SceneObject("Sector", root).Transform,
            }
        );
        // Set afterwards because the pieces hang below attackARoundObj, which the initializer has
        // only just made.
        indicator.attackARoundObjs =
        [
            .. Enumerable.Range(1, 4).Select(n => Shape($"Piece{n}", indicator.attackARoundObj)),
        ];
        holder.MoveToScene(World.ActiveScene);
    }

    [Fact]
    public void TheRangeCircleIsDrawnOnTheGroundAndTintedByTheAim()
    {
        indicator.SetMaxAttackRange(2);
        indicator.SetSkillRenderer(false);
        RunFrames();
        // For a range of 2 the circle still colours 2.1 and is over by 2.5.
        Expect.Near(UserSkillController.blueColor, PixelAt(camera, new Vector3(2.1f, 0, 0)), 0.02f);
        Expect.Near(Ground, PixelAt(camera, new Vector3(2.5f, 0, 0)), 0.02f);

        indicator.SetSkillRenderer(true);
        RunFrames();
        Expect.Near(UserSkillController.redColor, PixelAt(camera, new Vector3(0, 0, -2.1f)), 0.02f);

        indicator.HiddenObject();
        RunFrames();
        Expect.Near(Ground, PixelAt(camera, Vector3.Zero), 0.02f);
    }

    [Fact]
    public void TheShapesFollowTheHeroWhileShown()
    {
        Assert.Same(indicator, ISkillIndicator.Current);
        var hero = new SceneObject("Hero").Transform;
        indicator.ControllerTransform = hero;
        indicator.StartShow(isRotation: true);
        // The hero moves after StartShow, so the shapes have to follow and not just start at the
        // right place.
        hero.SetPositionAndRotation(new Vector3(3, 0, 1), Quaternion.Euler(0, 90, 0));
        RunFrames();
        Expect.Near(new Vector3(3, 0, 1), indicator.AttackObjectPosition);
        Expect.Near(Quaternion.Euler(0, 90, 0), indicator.AttackObjectRotation);

        // The place on the ground is taken over as given, but the height of 0 comes back as 2.
        indicator.AttackRoundObjectPosition = new Vector3(1, 0, 1);
        Expect.Near(new Vector3(1, 2, 1), indicator.AttackRoundObjectPosition);
    }

    [Fact]
    public void ADirectionIsARectangleAsWideAndAsLongAsTheSkill()
    {
        indicator.SetAttackDirectionRange(true, 1, 4);
        var (shape, projector) = (indicator.attackDirectionReflectionObj!, indicator.attackDirectionRef!);
        // The size is the length of 4 divided by 1.75, and the aspect is the width over the
        // length, 1 / 4.
        Assert.Equal((2.2857144f, 0.25f), (projector.Size, projector.Aspect));
        Assert.Equal(1.2857144f, shape.LocalPosition.Z, 5);

        var other = Shape("Other", new SceneObject("Elsewhere").Transform).Parent!;
        indicator.SetAttackDirectionRangeTrans(other, 2, 4, 0.5f);
        // Doubling the width does not move the shape, but the last argument does: 1.2857144 + 0.5.
        Assert.Equal(1.7857144f, other.GetComponentInChildren<Projector>()!.Transform.LocalPosition.Z, 5);
        Util.SetAttackRangeTrans(other, 3);
        Assert.Equal(3 * UserSkillController.projectorScale, other.GetComponentInChildren<Projector>()!.Size);
    }

    /// <summary>
    /// Angles beyond the ends take the first or last piece: -30 gives 1 and 400 gives 4, without
    /// wrapping round to 40.
    /// </summary>
    [Theory]
    [InlineData(45, 2)]
    [InlineData(60, 2)]
    [InlineData(0, 1)]
    [InlineData(-30, 1)]
    [InlineData(400, 4)]
    public void ASectorShowsThePieceThatCoversItsAngle(float degrees, int piece)
    {
        indicator.SetAttackARoundObjectRange(true, degrees, 3);
        var shown = indicator.attackARoundObjs.Select(one => one!.SceneObject.ActiveSelf).ToArray();

        Assert.Equal(Enumerable.Range(1, 4).Select(n => n == piece), shown);
        Assert.Equal(3 * UserSkillController.projectorScale, indicator.attackARRoundRef!.Size);
    }

    [Fact]
    public void AScriptsTintGivesTheProjectorAMaterialOfItsOwnOnce()
    {
        var shape = Shape("Marker", new SceneObject("Marker").Transform);
        var projector = shape.GetComponent<Projector>()!;
        // The first tint replaces this material, so that others who share it keep their white; the
        // second must recolour the same replacement.
        var shared = projector.Material;

        Util.SetProjectorColor(shape.Parent, Color.Green);
        var own = projector.Material;
        Util.SetProjectorColor(shape.Parent, Color.Blue);

        Assert.NotSame(shared, own);
        Assert.Same(own, projector.Material);
        Assert.Equal((Color.White, Color.Blue), (shared!.Color, own!.Color));
    }

    private static Transform Shape(string name, Transform? parent = null)
    {
        var shape = new SceneObject(name, parent ?? new SceneObject("Loose").Transform);
        // Five units up and pitched down, so the projector throws its shape onto the ground.
        shape.Transform.SetLocalPose(new Vector3(0, 5, 0), Quaternion.Euler(90, 0, 0), Vector3.One);
        shape.Add(new Projector { Material = Paint(Color.White, "Projected"), Size = 1 });
        return shape.Transform;
    }

    private static Material Paint(Color color, string shader) => new(Shader.Get(shader)) { Color = color };
}
