/*
 * Starts the server program as a child process on a free loopback port, waits until the port
 * accepts a connection and then creates the bucket with a plain PUT. A constructed object is
 * therefore ready for use, and Dispose ends the child.
 */
using System.Net.Sockets;

namespace Spirel.Tests;

/// <summary>A real S3-compatible server on this machine, with one empty bucket. Where it is not installed, the test is skipped.</summary>
internal sealed class MotoServer : IDisposable
{
    public const string Bucket = "spirel";
    public const string Region = "us-east-1";

    private const string Program = "moto_server";

    private readonly int port = LoopbackServer.FreePort();
    private readonly Child child;

    public MotoServer()
    {
        // The search comes before the child is started, so a skipped test leaves no process
        // behind.
        Assert.SkipUnless(
            (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
                .Any(folder => File.Exists(Path.Combine(folder, Program))),
            $"{Program} is not on the PATH; the README says how to get it.");
        child = new Child(Program, "--host", "127.0.0.1", "--port", $"{port}");
        try
        {
            Assert.True(SpinWait.SpinUntil(IsListening, TimeSpan.FromMinutes(2)), $"{Program} did not start.");
            using var client = new HttpClient();
            client.Send(new HttpRequestMessage(HttpMethod.Put, Address + Bucket)).EnsureSuccessStatusCode();
        }
        catch
        {
            // A using statement never receives an object whose constructor threw, so the child has
            // to be ended here.
            child.Dispose();
            throw;
        }
    }

    /// <summary>Ends in a slash.</summary>
    public string Address => $"http://127.0.0.1:{port}/";

    public void Dispose() => child.Dispose();

    private bool IsListening()
    {
        try
        {
            using var probe = new TcpClient("127.0.0.1", port);
            return true;
        }
        catch (SocketException)
        {
            // A refused connection means the server is not up yet; the pause spaces out the
            // attempts.
            Thread.Sleep(100);
            return false;
        }
    }
}
