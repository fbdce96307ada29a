/*
 * Posts through HttpWeb to a plain TCP listener in the same test, which lets the raw request be
 * read and the raw reply be written by hand. Listen opens the server, and each test then checks
 * that a failure comes back as a reply with an error and not as an exception.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;
using Pekatu.Desktop;

namespace Pekatu.Tests.Desktop;

public sealed class WebTests
{
    [Theory]
    [InlineData("200 OK", 5, 200, false)]
    [InlineData("404 Not Found", 5, 404, true)]
    [InlineData("307 Elsewhere\r\nLocation: http://127.0.0.1:1/", 0, 307, true)]
    [InlineData("200 OK", HttpWeb.MostReplyBytes + 1, 0, true)]
    public async Task AFormIsPostedInOrderAndEveryFailureIsAReply(string head, int length, int status, bool fails)
    {
        using var server = Listen(out var address);
        using var web = new HttpWeb();
        // Not awaited yet, since the reply can come only after the code below has accepted the
        // connection.
        var sending = web.Send(new(address, [new("z", "a&b ñ"), new("a", "end")], TimeSpan.FromMinutes(1)), default);
        using var client = await server.AcceptSocketAsync();
        var (request, buffer) = ("", new byte[4096]);
        // TCP may deliver the request in pieces, so this reads on to the last field's value or
        // until the connection closes.
        while (!request.EndsWith("=end") && await client.ReceiveAsync(buffer) is > 0 and var count)
            request += Encoding.ASCII.GetString(buffer, 0, count);
        // Not awaited, because the client may stop reading the oversized body and the send might
        // then not finish.
        _ = client.SendAsync(Encoding.ASCII.GetBytes($"HTTP/1.1 {head}\r\nContent-Length: {length}\r\n\r\n{new string('x', length)}"));
        var reply = await sending;

        Assert.EndsWith("\r\n\r\nz=a%26b+%C3%B1&a=end", request);
        Assert.Equal((status, fails, status == 0 ? 0 : length), (reply.Status, reply.Error is not null, reply.Body.Length));
    }

    [Fact]
    public async Task AServerThatNeverAnswersIsGivenUpOn()
    {
        using var server = Listen(out var address);
        using var web = new HttpWeb();
        Assert.Equal(new(0, "", "Request timeout"), await web.Send(new(address, null, TimeSpan.FromMilliseconds(20)), default));
    }

    private static TcpListener Listen(out Uri address)
    {
        // Port 0 lets the system pick a free one, which LocalEndpoint knows only after Start.
        var server = new TcpListener(IPAddress.Loopback, 0);
        server.Start();
        address = new Uri($"http://{server.LocalEndpoint}/");
        return server;
    }
}
