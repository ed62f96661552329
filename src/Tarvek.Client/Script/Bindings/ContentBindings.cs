using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;

[assembly: ScriptType(typeof(TextAsset), nameof(TextAsset.Text), nameof(TextAsset.Bytes))]
[assembly: ScriptType(typeof(Bundle), nameof(Bundle.Unload))]
[assembly: ScriptType(typeof(BundleManifest), nameof(BundleManifest.DependenciesOf))]
