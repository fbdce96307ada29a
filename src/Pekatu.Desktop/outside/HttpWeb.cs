/*
 * Sends a GET, or a POST if the request has a form, and turns each outcome into a WebReply. Send
 * moves the work to the thread pool, where Exchange applies the time limit, reads the whole body
 * and catches failures. Status 0 means that no complete reply came, and the error text says why.
 */
using System.Text;

namespace Pekatu.Desktop;

/// <summary>The real web. It follows no redirect, which could carry a form to another host, and takes no endless reply.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    public const int MostReplyBytes = 1 << 20;

    private readonly Lazy<HttpClient> client = new(() => new(new SocketsHttpHandler { AllowAutoRedirect = false, UseCookies = false })
    {
        // A longer body makes SendAsync throw, which ends as a reply with status 0.
        MaxResponseContentBufferSize = MostReplyBytes,
        Timeout = Timeout.InfiniteTimeSpan,
    });

    /// <summary>
    /// The token is not given to Task.Run, so a request cancelled beforehand still yields a reply,
    /// not a cancelled task.
    /// </summary>
    public Task<WebReply> Send(WebRequest request, CancellationToken cancel) =>
        Task.Run(() => Exchange(request, cancel), CancellationToken.None);

    public void Dispose()
    {
        if (client.IsValueCreated) client.Value.Dispose();
    }

    private async Task<WebReply> Exchange(WebRequest request, CancellationToken cancel)
    {
        try
        {
            using var limit = CancellationTokenSource.CreateLinkedTokenSource(cancel);
            // Zero or less sets no limit, which leaves only the caller's token to end the request.
            if (request.Timeout > TimeSpan.Zero) limit.CancelAfter(request.Timeout);
            using var message = new HttpRequestMessage(request.Form is null ? HttpMethod.Get : HttpMethod.Post, request.Url);
            if (request.Form is not null) message.Content = new FormUrlEncodedContent(request.Form);
            using var reply = await client.Value.SendAsync(message, limit.Token);
            var body = Encoding.UTF8.GetString(await reply.Content.ReadAsByteArrayAsync(limit.Token)).TrimStart('\uFEFF');
            var status = (int)reply.StatusCode;
            return new(status, body, reply.IsSuccessStatusCode ? null : $"HTTP {status} {reply.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            // The caller's token and the time limit both end here; only the caller's own token
            // tells them apart.
            return new(0, "", cancel.IsCancellationRequested ? "Request cancelled" : "Request timeout");
        }
        catch (Exception fault)
        {
            return new(0, "", fault.Message);
        }
    }
}
