/*
 * Sends one POST and waits, step by step, until an answer, a fault or the time limit ends it. Send
 * starts Exchange, whose status and text then choose the callback: onSuccess for status 200 with a
 * body that isn't empty, otherwise onError. So a 204, a 302 or an empty 200 goes to onError.
 * Exchange turns a bad address, a timeout and a network fault into status 0.
 */
using System.Text;
using Log = Zq.Extend.Log;

namespace Zq;

/// <summary>One POST as a routine, which gives up when the answer takes too long. A redirection is an answer, not a new address.</summary>
public static class HttpPost
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    const string Tag = "HttpRequest";

    /// <summary>
    /// A body above 16 MB fails while it is being buffered, and so ends as status 0.
    /// </summary>
    static readonly HttpClient Client =
        new(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = false }) { MaxResponseContentBufferSize = 16 << 20 };

    public static IEnumerator Send(string url, string requestParams, Action<string>? onSuccess, Action<string>? onError)
    {
        Log.Debug(Tag, $"HttpRequest url = {url}     requestParams = {requestParams}");
        using var limit = new CancellationTokenSource(Patience, World.Current.Calendar);
        var exchange = Exchange(url, requestParams, limit.Token);
        // If the routine is disposed while it waits, the finally block cancels the request; after
        // a normal end there is nothing left to cancel.
        try
        {
            // Yields at least once, so even an address refused at once calls back on a later step.
            do yield return null;
            while (!exchange.IsCompleted);
        }
        finally { limit.Cancel(); }

        var (status, text) = exchange.Result;
        Log.Debug(Tag, status is 0 or >= 400
            ? $"HttpRequest NetworkError response: {text}, isHttpError: {status >= 400}"
            : $"HttpRequest responseCode:{status}   response: {text}");
        (status == 200 && text != "" ? onSuccess : onError)?.Invoke(text);
    }

    /// <summary>The status and the body; for an HTTP error its description; status 0 and the reason when nothing came back.</summary>
    static async Task<(int Status, string Text)> Exchange(string url, string body, CancellationToken limit)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https")) return (0, "Not a web address");
        try
        {
            using var content = new ByteArrayContent(Encoding.UTF8.GetBytes(body));
            content.Headers.ContentType = new(url.Contains("postLittleGameData") ? "application/octet-stream" : "application/x-www-form-urlencoded");
            using var answer = await Client.PostAsync(address, content, limit).ConfigureAwait(false);
            int status = (int)answer.StatusCode;
            return (status, status >= 400
                ? $"HTTP/{answer.Version} {status} {answer.ReasonPhrase}"
                : Encoding.UTF8.GetString(await answer.Content.ReadAsByteArrayAsync(limit).ConfigureAwait(false)).TrimStart('\uFEFF'));
        }
        catch (OperationCanceledException) { return (0, "Request timeout"); }
        catch (HttpRequestException fault) { return (0, fault.Message); }
    }
}
