namespace Pekatu.Engine;

/// <summary>A GET, or with a form a POST of its fields, URL-encoded in their order.</summary>
public sealed record WebRequest(Uri Url, IReadOnlyList<KeyValuePair<string, string>>? Form, TimeSpan Timeout);

/// <summary>The status is 0 when no reply came. That has an error text, as has every status from 300 up: redirects too.</summary>
public sealed record WebReply(int Status, string Body, string? Error = null);

/// <summary>The way to a web service.</summary>
public interface IWeb
{
    /// <summary>Returns at once. The task never fails: every failure is a reply with an error text.</summary>
    Task<WebReply> Send(WebRequest request, CancellationToken cancel);
}
