using Tarvek.Engine.Content;
using Tarvek.Engine.Content.Bundles;
using Tarvek.Engine.Web;

[assembly: ScriptType(typeof(TextAsset), nameof(TextAsset.Text), nameof(TextAsset.Bytes))]
[assembly: ScriptType(typeof(Bundle), nameof(Bundle.Unload))]
[assembly: ScriptType(typeof(BundleManifest), nameof(BundleManifest.DependenciesOf))]
[assembly: ScriptType(
    typeof(WebFetch),
    nameof(WebFetch.Get),
    nameof(WebFetch.Error),
    nameof(WebFetch.Bytes),
    nameof(WebFetch.Text)
)]
