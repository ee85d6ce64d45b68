/*
 * Sends requests to a local server and checks that success, an HTTP error and a timeout each come
 * back as a response and not as an exception.
 */
namespace Spirel.Tests;

public sealed class WebTests
{
    [Theory]
    [InlineData("200", 30, null)]
    [InlineData("500", 30, "HTTP 500 Internal Server Error")]
    [InlineData("hang", 0.2f, "Request timeout")]
    public async Task EveryEndOfARequestIsAResponse(string path, float timeout, string? error)
    {
        using var server = new LoopbackServer(request =>
        {
            // "hang" is no number, so it gets no reply and the client's timeout must end the
            // request.
            if (int.TryParse(request.Request.Url!.Segments[^1], out int status))
            {
                LoopbackServer.Reply(request, "hello"u8.ToArray(), status);
            }
        });
        WebResponse response = await Web.Get(server.Address + path, timeout);
        Assert.Equal((error, path == "hang" ? "" : "hello"), (response.Error, response.Text));
    }
}
