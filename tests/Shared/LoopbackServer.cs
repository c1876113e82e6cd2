using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Hushfoot.Tests;

/// <summary>
/// A web server that only this machine can reach, on a port of its own choosing. It serves the files that it is given, and
/// can fail a file's next requests as a server in trouble would.
/// </summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly ConcurrentDictionary<string, byte[]> files = new();
    private readonly ConcurrentDictionary<string, int> failures = new();
    private readonly ConcurrentQueue<string> requests = new();
    private readonly CancellationTokenSource stop = new();
    private readonly Task serving;

    public LoopbackServer()
    {
        listener.Start();
        serving = Task.Run(ServeAsync);
    }

    /// <summary>With a final "/".</summary>
    public string Address => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";

    /// <summary>What was asked for, path and query, in the order of arrival.</summary>
    public IReadOnlyList<string> Requests => [.. requests];

    public void Put(string path, byte[] body) => files[path] = body;

    public void Put(string path, string text) => Put(path, Encoding.UTF8.GetBytes(text));

    /// <summary>The next requests for the path get a server error.</summary>
    public void Fail(string path, int times) => failures[path] = times;

    public int CountOf(string path) => requests.Count(request => PathOf(request) == path);

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
        serving.Wait(TimeSpan.FromSeconds(5));
        stop.Dispose();
    }

    private static string PathOf(string target) => target.Split('?')[0].TrimStart('/');

    private async Task ServeAsync()
    {
        while (!stop.IsCancellationRequested)
        {
            try
            {
                var client = await listener.AcceptTcpClientAsync(stop.Token);
                _ = Task.Run(() => AnswerAsync(client));
            }
            catch (Exception exception) when (exception is OperationCanceledException or SocketException or ObjectDisposedException)
            {
                return;
            }
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var _ = client;
        var stream = client.GetStream();
        using var reader = new StreamReader(stream, Encoding.ASCII, leaveOpen: true);
        string target = (await reader.ReadLineAsync())?.Split(' ') is [_, var asked, ..] ? asked : "/";
        while (!string.IsNullOrEmpty(await reader.ReadLineAsync()))
        {
        }

        string path = PathOf(target);
        bool fails = failures.TryGetValue(path, out int left) && left > 0 && failures.TryUpdate(path, left - 1, left);
        requests.Enqueue(target);
        var (status, body) = fails ? ("500 Internal Server Error", "broken"u8.ToArray())
            : files.TryGetValue(path, out byte[]? file) ? ("200 OK", file)
            : ("404 Not Found", "missing"u8.ToArray());
        byte[] head = Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n");
        await stream.WriteAsync(head);
        await stream.WriteAsync(body);
    }
}
