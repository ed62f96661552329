---@meta

---HTTP for scripts. A request gets 10 s to connect and 10 s for its answer; a failure is logged and reported, never raised.
---@class HttpUtil
HttpUtil = {}

---Downloads through the response cache, silently cancelling any other download. onFin gets the bytes, or nil on failure.
---@param url string
---@param onFin function
---@param onProgress? function?
function HttpUtil.DownloadFile(url, onFin, onProgress) end

---DownloadFile that calls back with the body, or with nothing on failure.
---@param url string
---@param callback integer
function HttpUtil.DownloadFileCb(url, callback) end

---Downloads a signed bundle, registers it under the name and hands it to onFin; reports nothing on failure.
---@param url string
---@param name string
---@param onFin function
function HttpUtil.DownloadAssetBundle(url, name, onFin) end

---DownloadAssetBundle that calls back with the name.
---@param url string
---@param name string
---@param callback integer
function HttpUtil.DownloadAssetBundleCb(url, name, callback) end

---Starts deleting cached responses older than so many days, and the oldest beyond so many megabytes.
---@param size integer
---@param day integer
function HttpUtil.ClearCacheSize(size, day) end

---Starts deleting every cached response.
function HttpUtil.ClearAllCacheSize() end

---The size of the response cache in bytes.
---@return integer
function HttpUtil.GetCacheSize() end

---The number of cached responses.
---@return integer
function HttpUtil.GetCacheEntityCount() end

---Uploads a form file, silently cancelling any other UploadFile. onFin gets the answer; nil on failure or for up to 3 bytes.
---@param url string
---@param data ByteArray|string
---@param typ integer
---@param onFin function
---@param onProgress? function?
function HttpUtil.UploadFile(url, data, typ, onFin, onProgress) end

---UploadFile that calls back with the answer, followed by param if there is one.
---@param url string
---@param data ByteArray|string
---@param typ integer
---@param callback integer
---@param param? string?
function HttpUtil.UploadFileCb(url, data, typ, callback, param) end

---Uploads a form file alongside any others; calls back (0, "", answer) or (-1, error, 0), followed by param if there is one.
---@param url string
---@param bytes ByteArray|string
---@param t integer
---@param callback integer
---@param param? string?
function HttpUtil.HttpPostFileRequest(url, bytes, t, callback, param) end

---Makes the plain POST and GET requests carry the cookie "tok =" followed by these bytes in Base64.
---@param ck ByteArray|string
function HttpUtil.SetCookie(ck) end

---The value of the "Cookie" header; nil until SetCookie.
---@return string?
function HttpUtil.GetCookie() end

---POSTs the bytes; calls back (0, body), or (-1, text) on failure.
---@param url string
---@param postData ByteArray|string?
---@param callback integer
function HttpUtil.RequestCb(url, postData, callback) end

---GETs an address; calls back (0, body), or (-1, text) on failure.
---@param url string
---@param callback integer
function HttpUtil.GetCb(url, callback) end

---RequestCb that silently cancels the previous HttpRequestCb.
---@param url string
---@param postData ByteArray|string?
---@param callback integer
function HttpUtil.HttpRequestCb(url, postData, callback) end

---GetCb that silently cancels the previous HttpGetCb.
---@param url string
---@param callback integer
function HttpUtil.HttpGetCb(url, callback) end

---GETs an address and calls the function with the body, or with nil on failure.
---@param url string
---@param callback function
function HttpUtil.GetAction(url, callback) end

---The MD5 of the bytes, as 32 lower-case hexadecimal digits.
---@param fromData ByteArray|string
---@return string
function HttpUtil.GetMD5(fromData) end

---The MD5 of a text's UTF-8 bytes, as 32 lower-case hexadecimal digits.
---@param fromData string
---@return string
function HttpUtil.GetMD5Str(fromData) end

---The SHA-256 of a text's UTF-8 bytes, as 64 lower-case hexadecimal digits.
---@param fromData string
---@return string
function HttpUtil.GetSha256(fromData) end
