using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Morrowkettle.Game.Tests;

/// <summary>Serves a folder over HTTP on a free loopback port, as badly as a test asks it to.</summary>
public sealed class LoopbackFileServer : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly string folder;

    public LoopbackFileServer(string folder)
    {
        this.folder = folder;
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public Uri Address => new($"http://{listener.LocalEndpoint}/");

    /// <summary>The paths asked for so far.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    /// <summary>Gives the bytes to send for a path; the announced length stays that of the real file.</summary>
    public Func<string, byte[], byte[]> Tamper { get; set; } = (_, body) => body;

    /// <summary>Whether to close the connection on a request for a path, in the middle of the answer's first line.</summary>
    public Func<string, bool> HangUp { get; set; } = _ => false;

    /// <summary>Awaited when half of a path's bytes have been sent.</summary>
    public Func<string, Task> Halfway { get; set; } = _ => Task.CompletedTask;

    public void Dispose() => listener.Dispose();

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
                _ = AnswerAsync(await listener.AcceptTcpClientAsync());
        }
        catch (Exception stopped) when (stopped is SocketException or InvalidOperationException)
        {
        }
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var reader = new StreamReader(stream);
        var path = Uri.UnescapeDataString((await reader.ReadLineAsync())!.Split(' ')[1][1..]);
        while (await reader.ReadLineAsync() is not (null or ""))
        {
        }

        Requests.Enqueue(path);
        if (HangUp(path))
        {
            await stream.WriteAsync("HTTP/1."u8.ToArray());
            return;
        }
        var file = Path.Combine(folder, path);
        var (status, body) = File.Exists(file) ? (200, await File.ReadAllBytesAsync(file)) : (404, []);
        var head = $"HTTP/1.1 {status} -\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(head));
        body = Tamper(path, body);
        await stream.WriteAsync(body.AsMemory(0, body.Length / 2));
        await Halfway(path);
        await stream.WriteAsync(body.AsMemory(body.Length / 2));
    }
}
