---@meta

---A web request that a routine waits for: `yield return Wait.For(fetch)`, then read `Error`.
---@class WebFetch: Operation
---@field Error string? (read-only) Why the request failed, a status other than 2xx included; null on success.
---@field Bytes ByteArray|string (read-only) The body of the answer; empty until the request is done.
---@field Text string (read-only)
WebFetch = {}

---Fetches an address; "file://" followed by a path, unescaped, reads that file.
---@param url string
---@return WebFetch
function WebFetch.Get(url) end
