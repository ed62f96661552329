---@meta

---A file as it stands. Every file that no importer claims becomes one.
---@class TextAsset: Asset
---@field Text string (read-only) The bytes read as UTF-8, without a byte order mark.
---@field Bytes ByteArray|string (read-only) The whole file.
TextAsset = {}
