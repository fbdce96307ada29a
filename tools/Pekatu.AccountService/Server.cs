/*
 * Offers the Service over HTTP through two routes, one for the time and one for the account
 * endpoints. Start checks the address, builds the app and returns once it is listening. The caller
 * then awaits WaitForShutdown and disposes the Server, which stops the app before freeing it.
 */
using System.Net;
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Pekatu.AccountService;

/// <summary>Puts the <see cref="Service"/> on the web, for this machine only.</summary>
public sealed class Server(WebApplication app) : IAsyncDisposable
{
    /// <summary>
    /// 65,536 bytes; Kestrel rejects a larger body, so Answer never parses one.
    /// </summary>
    private const int MostRequestBytes = 64 * 1024;

    /// <summary>
    /// Web defaults write camel case, so Reply.Ok becomes {"result":"ok"}.
    /// </summary>
    private static readonly JsonSerializerOptions ReplyFormat = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
    };

    /// <summary>
    /// Single holds because Start listens on exactly one endpoint. Read after the start, it shows
    /// the real port even if 0 was asked for.
    /// </summary>
    public string Address => app.Urls.Single();

    /// <summary>Port 0 takes any free one.</summary>
    public static async Task<Server> Start(Uri address, Service service)
    {
        // A null address fails this pattern too, as does https.
        if (address is not { Scheme: "http", IsLoopback: true }) throw new ArgumentException($"{address} is not plain HTTP on loopback.");
        var builder = WebApplication.CreateEmptyBuilder(new());
        // The empty builder brings no services of its own, and the Map calls need routing.
        builder.Services.AddRoutingCore();
        builder.WebHost.UseKestrelCore().ConfigureKestrel(options =>
        {
            options.Listen(IPAddress.TryParse(address.DnsSafeHost, out var host) ? host : IPAddress.Loopback, address.Port);
            options.Limits.MaxRequestBodySize = MostRequestBytes;
        });

        var app = builder.Build();
        app.MapGet("/filetime.php", () => service.FileTime);
        app.MapPost("/ovuser/{file}", (string file, HttpRequest request) => Answer(service, file, request));
        await app.StartAsync();
        return new(app);
    }

    public Task WaitForShutdown() => app.WaitForShutdownAsync();

    public async ValueTask DisposeAsync()
    {
        await app.StopAsync();
        await app.DisposeAsync();
    }

    private static async Task<IResult> Answer(Service service, string file, HttpRequest request)
    {
        using var body = new StreamReader(request.Body);
        var reply = service.Answer(file, Form.Parse(await body.ReadToEndAsync()));
        // Just an unknown endpoint gives 404; refusals travel as ordinary JSON with their own
        // result.
        return reply is null ? Results.NotFound() : Results.Json(reply, ReplyFormat);
    }
}
