using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;

namespace Tarvek.Client.Character.Hits;

/// <summary>
/// Flashes an avatar's toon materials in a colour, for example when it is hit, and lets them return to the colours
/// they had when it first ran within one second. After that it keeps writing those colours every frame.
/// </summary>
[ScriptClass]
internal sealed class AvatarColorTween : Component
{
    private const string ToonShaders = "Vorpel/Toon/";

    private readonly List<Color> colorList = [];
    private readonly List<Material> materialList = [];
    private Transform? mTrans;
    private bool bUpdate;
    private float beginTime;
    private Renderer[]? renderers;

    /// <summary>The flash colour.</summary>
    public Color color;

    /// <summary>The colour every toon material gets when the component starts and at each flash.</summary>
    [Authored]
    public Color defaultColor { get; set; } = new(0, 0, 0, 1);

    /// <summary>Shows <paramref name="_color"/> and fades back to the avatar's own colours in one second.</summary>
    public void SetColor(Color _color)
    {
        color = _color;
        ForEachToonMaterial(material => material.Color = defaultColor);
        beginTime = 0;
        bUpdate = true;
    }

    protected override void OnEnabled() => mTrans = Transform;

    protected override void OnFirstFrame() =>
        ForEachToonMaterial(material =>
        {
            materialList.Add(material);
            colorList.Add(material.Color);
            material.Color = defaultColor;
        });

    protected override void Update()
    {
        if (!bUpdate || mTrans is null)
            return;

        beginTime += Time.Delta;
        var share = Math.Clamp(beginTime, 0, 1);
        for (var i = 0; i < materialList.Count; i++)
            materialList[i].Color = Color.Lerp(color, colorList[i], share);
    }

    private void ForEachToonMaterial(Action<Material> visit)
    {
        if (mTrans is null)
            return;

        renderers ??= [.. GetComponentsInChildren<Renderer>()];
        foreach (var renderer in renderers)
        {
            if (!renderer.IsAlive())
                continue;
            foreach (var material in renderer.OwnMaterials)
            {
                if (material?.Shader.Name.StartsWith(ToonShaders, StringComparison.Ordinal) == true)
                    visit(material);
            }
        }
    }
}
