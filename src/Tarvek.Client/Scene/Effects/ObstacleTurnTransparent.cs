using Tarvek.Client.Input.Cameras;
using Tarvek.Engine.Physics;
using Tarvek.Engine.Rendering.Materials;
using Tarvek.Engine.Rendering.Renderers;
using Tarvek.Engine.Rendering.Shaders;

namespace Tarvek.Client.Scene.Effects;

/// <summary>
/// Keeps the hero in sight: every 20th frame a ray from the hero to the camera finds the tagged scenery in between,
/// which turns half see-through until it no longer blocks the view.
/// </summary>
internal sealed class ObstacleTurnTransparent : Component
{
    public const string TransparentShader = "Legacy Shaders/Transparent/Diffuse";
    private const int FramesBetweenPasses = 20;
    private const int HitCount = 4;
    private const float SeeThroughAlpha = 0.5f;

    public bool state = true;
    public readonly List<SceneObject> _obstacleObjList = [];
    public readonly List<SceneObject> _resetObjList = [];
    public readonly Dictionary<SceneObject, StructObstacleShaderInfo> _renderInfoDic = [];

    /// <summary>Kept for scenes; no step reads it.</summary>
    public Transform? _hero;

    public string tagName_Obstacle = "Obstacle";

    [Authored]
    public LayerMask colliderLayers = LayerMask.Everything;

    private readonly RayHit[] camhits = new RayHit[HitCount];
    private readonly List<Renderer> renderers = [];

    /// <summary>Switching off forgets which objects are see-through, and leaves them so: the scene is being left.</summary>
    public void Switch(bool state)
    {
        if (state == this.state)
            return;

        this.state = state;
        if (state)
            return;
        _obstacleObjList.Clear();
        _resetObjList.Clear();
        _renderInfoDic.Clear();
    }

    public void ChangerMaterialsShader(SceneObject? obj, float alpha)
    {
        if (obj.OrNull()?.GetComponent<Renderer>() is not { } renderer)
            return;

        foreach (var material in renderer.OwnMaterials)
        {
            if (material is null)
                continue;
            material.Shader = Shader.Get(TransparentShader);
            if (material.HasProperty(PropertyId.Color))
                material.Color = material.Color with { A = alpha };
        }
    }

    /// <summary>Gives an object back its shaders and the alpha of their colour.</summary>
    public void ResetMaterialShader(SceneObject? obj)
    {
        if (obj.OrNull() is not { } target || !_renderInfoDic.TryGetValue(target, out var info))
            return;
        if (target.GetComponent<Renderer>() is null || info.renderInfo is not { } looks)
            return;

        foreach (var (material, look) in looks)
        {
            material.Shader = look.Shader;
            if (look.Alpha is { } alpha && material.HasProperty(PropertyId.Color))
                material.Color = material.Color with { A = alpha };
        }
        _renderInfoDic.Remove(target);
    }

    /// <summary>Sets the alpha of "_Color" on every material below <paramref name="obj"/>.</summary>
    public void SetMaterialsAlpha(SceneObject? obj, float alpha)
    {
        if (obj.OrNull() is not { } root)
            return;

        foreach (var renderer in root.GetComponentsInChildren(renderers))
        {
            foreach (var material in renderer.OwnMaterials)
            {
                if (material is not null && material.HasProperty(PropertyId.Color))
                    material.Color = material.Color with { A = alpha };
            }
        }
        renderers.Clear();
    }

    protected override void Update()
    {
        if (!state || Time.Frame % FramesBetweenPasses != 0 || CameraController.Instance is not { } controller)
            return;

        DropDestroyed();
        _resetObjList.AddRange(_obstacleObjList);
        var (from, to) = (controller.CachedHeroPosition, controller.CachedCameraPosition);
        var distance = Vector3.Distance(from, to);
        var count =
            distance > 0 ? PhysicsWorld.CastRayAll(new Ray(from, to - from), camhits, distance, colliderLayers) : 0;
        for (var i = 0; i < count; i++)
        {
            if (camhits[i].Collider.OrNull() is { } collider && collider.SceneObject.Tag == tagName_Obstacle)
                MakeSeeThrough(collider.Transform.Parent ?? collider.Transform);
        }
        Array.Clear(camhits);

        foreach (var obj in _resetObjList)
        {
            ResetMaterialShader(obj);
            _obstacleObjList.Remove(obj);
        }
        _resetObjList.Clear();
    }

    // A collider at the top of the scene has no parent, so its own object is the one to look under.
    private void MakeSeeThrough(Transform root)
    {
        foreach (var renderer in root.SceneObject.GetComponentsInChildren(renderers))
        {
            var obj = renderer.SceneObject;
            if (_obstacleObjList.Contains(obj))
                _resetObjList.Remove(obj);
            else
            {
                _obstacleObjList.Add(obj);
                _renderInfoDic[obj] = StructObstacleShaderInfo.Of(obj);
                ChangerMaterialsShader(obj, SeeThroughAlpha);
            }
        }
        renderers.Clear();
    }

    private void DropDestroyed()
    {
        _obstacleObjList.RemoveAll(static obj => !obj.IsAlive());
        foreach (var obj in _renderInfoDic.Keys)
        {
            if (!obj.IsAlive())
                _renderInfoDic.Remove(obj);
        }
    }
}
