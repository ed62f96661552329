[assembly: ScriptType(typeof(EngineObject))]
[assembly: ScriptType(typeof(Asset))]
[assembly: ScriptType(
    typeof(SceneObject),
    "New",
    nameof(SceneObject.Transform),
    nameof(SceneObject.Tag),
    nameof(SceneObject.Layer),
    nameof(SceneObject.ActiveSelf),
    nameof(SceneObject.ActiveInHierarchy),
    nameof(SceneObject.Scene),
    nameof(SceneObject.Components),
    nameof(SceneObject.SetActive),
    nameof(SceneObject.SetLayerOfTree),
    nameof(SceneObject.SurviveSceneLoads),
    nameof(SceneObject.Clone),
    nameof(SceneObject.GetComponent),
    nameof(SceneObject.SendMessage),
    nameof(SceneObject.BroadcastMessage)
)]
[assembly: ScriptType(
    typeof(Component),
    nameof(Component.SceneObject),
    nameof(Component.Transform),
    nameof(Component.Enabled),
    nameof(Component.IsRunning)
)]
[assembly: ScriptType(
    typeof(Transform),
    nameof(Transform.Parent),
    nameof(Transform.Root),
    nameof(Transform.Children),
    nameof(Transform.ChildCount),
    nameof(Transform.SiblingIndex),
    nameof(Transform.Path),
    nameof(Transform.GetChild),
    nameof(Transform.SetParent),
    nameof(Transform.IsChildOf),
    nameof(Transform.Find),
    nameof(Transform.FindDescendant)
)]
[assembly: ScriptType(
    typeof(Transform),
    nameof(Transform.LocalPosition),
    nameof(Transform.LocalRotation),
    nameof(Transform.LocalEulerAngles),
    nameof(Transform.LocalScale),
    nameof(Transform.Position),
    nameof(Transform.Rotation),
    nameof(Transform.EulerAngles),
    nameof(Transform.LossyScale),
    nameof(Transform.Right),
    nameof(Transform.Up),
    nameof(Transform.Forward),
    nameof(Transform.SetPositionAndRotation),
    nameof(Transform.ResetLocalPose),
    nameof(Transform.Translate),
    nameof(Transform.Rotate),
    nameof(Transform.RotateAround),
    nameof(Transform.LookAt),
    nameof(Transform.TransformPoint),
    nameof(Transform.InverseTransformPoint),
    nameof(Transform.TransformDirection),
    nameof(Transform.InverseTransformDirection)
)]
[assembly: ScriptType(
    typeof(World),
    nameof(World.ActiveScene),
    nameof(World.Find),
    nameof(World.FindWithTag),
    nameof(World.FindAllWithTag)
)]
[assembly: ScriptType(typeof(LoadedScene))]
[assembly: ScriptType(typeof(Layers), nameof(Layers.Find), nameof(Layers.NameOf))]
