using Tarvek.Engine.Web;

namespace Tarvek.Client.Net.Http;

/// <summary>The sending half of a request of <see cref="HttpNet"/>.</summary>
internal static class WebRequest_BeginGetRequeststream
{
    /// <summary>Makes the request a POST of plain text, even without data, and starts it.</summary>
    public static void DoPost(HttpRequestMessage request, byte[]? data, int callback)
    {
        request.Method = HttpMethod.Post;
        request.Content = new WebBodyContent(new WebBody(data ?? [], "text/plain"));
        HttpWebRequest_BeginGetResponse.DoGet(request, callback);
    }
}
