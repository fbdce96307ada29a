namespace Pekatu.Engine;

/// <summary>A GET, or with a form a POST of its fields, URL-encoded in their order.</summary>
public sealed record WebRequest(Uri Url, IReadOnlyList<KeyValuePair<string, string>>? Form, TimeSpan Timeout);

/// <summary>The status is 0 when no reply came. There is an error text for that and for every status from 300 up: no redirect is followed.</summary>
public sealed record WebReply(int Status, string Body, string? Error = null);

public interface IWeb
{
    /// <summary>Returns at once. The task never fails: every failure is a reply with an error text.</summary>
    Task<WebReply> Send(WebRequest request, CancellationToken cancel);
}
