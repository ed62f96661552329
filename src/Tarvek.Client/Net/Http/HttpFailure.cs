using Tarvek.Kits.Http;

namespace Tarvek.Client.Net.Http;

/// <summary>The words in which a request that did not succeed is logged and reported to scripts.</summary>
internal static class HttpFailure
{
    private const string NoException = "No Exception";

    /// <summary>Logs why the request did not succeed, and returns the line.</summary>
    public static string Report(HttpRequest request)
    {
        var (level, line) = request switch
        {
            { State: HttpState.Finished, Response: { } answer } => (
                LogLevel.Warning,
                "Request finished Successfully, but the server sent an error. "
                    + $"Status Code: {answer.StatusCode}-{answer.StatusMessage} Message: {answer.Text}"
            ),
            { State: HttpState.Aborted } => (LogLevel.Warning, "Request Aborted!"),
            { State: HttpState.ConnectTimedOut } => (LogLevel.Error, "Connection Timed Out!"),
            { State: HttpState.TimedOut } => (LogLevel.Error, "Processing the request Timed Out!"),
            _ => (LogLevel.Error, $"Request Finished with Error! {Describe(request.Failure)}"),
        };
        Log.Write(level, line);
        return line;
    }

    /// <summary>Logs as <see cref="Report"/> does, but of a failure returns only its own message.</summary>
    public static string ReportBriefly(HttpRequest request)
    {
        var line = Report(request);
        return request.State == HttpState.Failed ? request.Failure?.Message ?? NoException : line;
    }

    private static string Describe(Exception? failure) =>
        failure is null ? NoException : $"{failure.Message}\n{failure.StackTrace}";
}
