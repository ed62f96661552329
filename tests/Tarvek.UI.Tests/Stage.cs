using Tarvek.Engine.Content;
using Tarvek.Engine.Rendering.Cameras;
using Tarvek.Engine.Rendering.Textures;
using Tarvek.UI.Sprites;

namespace Tarvek.UI.Tests;

/// <summary>A root with its event camera, on which one unit is one pixel and (0, 0) is the middle of the screen.</summary>
public sealed class Stage
{
    private const int Side = 32;

    public Stage()
    {
        TypeCatalog.Add(typeof(UIRoot).Assembly);
        Root = new SceneObject("Root") { Layer = Layers.UI }.Add(new UIRoot { Scaling = RootScaling.Pixels });
        Camera = Add(
            new Camera
            {
                Orthographic = true,
                OrthographicSize = 1,
                NearClip = -10,
                FarClip = 10,
                ClearMode = ClearMode.Color,
                BackgroundColor = Color.Black,
            }
        );
        Camera.SceneObject.AddComponent<UICamera>();
    }

    public UIRoot Root { get; }

    public Camera Camera { get; }

    public UIPanel Panel => Root.GetComponent<UIPanel>()!;

    /// <summary>
    /// "white"; "quarters", which is red, green, blue and yellow from the bottom left, row by row; and "frame", which
    /// is "quarters" with a border. Each is 32 pixels square.
    /// </summary>
    public UIAtlas Atlas => field ??= DrawAtlas();

    /// <summary>Puts a component on a new object.</summary>
    public T Add<T>(T component, Vector2 at = default, Component? parent = null)
        where T : Component
    {
        var holder = new SceneObject(typeof(T).Name, (parent ?? Root).Transform);
        holder.Transform.LocalPosition = new Vector3(at, 0);
        return holder.Add(component);
    }

    /// <summary>A clickable sprite of 100 by 100.</summary>
    public UISprite Sprite(Vector2 at = default, Component? parent = null, string name = "white") =>
        Add(
            new UISprite
            {
                Atlas = Atlas,
                SpriteName = name,
                Clickable = true,
            },
            at,
            parent
        );

    public UIPanel ClippingPanel(Vector2 size, Vector2 at = default, Component? parent = null) =>
        Add(new UIPanel { Clipping = Clipping.Hard, ClipSize = size }, at, parent);

    public SceneObject Load(string template) =>
        new FileSet()
            .Add("test.template.json", template)
            .Import<Template>("test.template.json")
            .Instantiate(Root.Transform);

    private static UIAtlas DrawAtlas()
    {
        Color[] quarters = [Color.Red, Color.Green, Color.Blue, Color.Yellow];
        var texture = new ImageTexture(2 * Side, Side) { Filter = TextureFilter.Nearest };
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < 2 * Side; x++)
                texture.SetPixel(x, y, x < Side ? quarters[2 * x / Side + 2 * (2 * y / Side)] : Color.White);
        }

        return new UIAtlas
        {
            Texture = texture,
            Sprites =
            {
                ["quarters"] = new SpriteEntry(0, 0, Side, Side),
                ["frame"] = new SpriteEntry(0, 0, Side, Side, Border: new Insets(10, 7, 13, 7)),
                ["white"] = new SpriteEntry(Side, 0, Side, Side),
            },
        };
    }
}
