---@meta

---Which bundles each bundle needs.
---@class BundleManifest: Asset
BundleManifest = {}

---The direct and indirect dependencies of a bundle, each after those that it needs itself.
---@param bundle string
---@return string[]
function BundleManifest:DependenciesOf(bundle) end
