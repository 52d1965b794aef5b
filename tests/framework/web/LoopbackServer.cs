using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tamblewick.Tests;

/// <summary>Just enough of an HTTP server. A path without a reply is left hanging.</summary>
sealed class LoopbackServer : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentDictionary<string, byte[]> replies = new();
    readonly ConcurrentBag<TcpClient> clients = [];

    public LoopbackServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        new Thread(Serve) { IsBackground = true }.Start();
    }

    public string Address { get; }

    /// <summary>Each request as it came, headers and body.</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    public void Reply(string path, string body, string status = "200 OK") =>
        Reply(path, Encoding.UTF8.GetBytes(body), "text/plain", status);

    /// <summary>A reply that does not say its length ends where the connection closes.</summary>
    public void Reply(string path, byte[] body, string type, string status = "200 OK", bool saysLength = true) => replies[path] =
    [
        .. Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nContent-Type: {type}\r\n"),
        .. Encoding.ASCII.GetBytes(saysLength ? $"Content-Length: {body.Length}\r\n" : ""),
        .. "Connection: close\r\n\r\n"u8,
        .. body,
    ];

    public void Dispose()
    {
        listener.Dispose();
        foreach (var client in clients)
            client.Dispose();
    }

    void Serve()
    {
        try
        {
            while (true)
            {
                var client = listener.AcceptTcpClient();
                try
                {
                    Answer(client);
                }
                catch (IOException)
                {
                    // The client stopped reading, as it does with an answer too long to take.
                }
            }
        }
        catch (Exception error) when (error is SocketException or InvalidOperationException)
        {
            // The test is over.
        }
    }

    void Answer(TcpClient client)
    {
        clients.Add(client);
        var reader = new StreamReader(client.GetStream());
        List<string> lines = [];
        while (reader.ReadLine() is { Length: > 0 } line)
            lines.Add(line);
        if (lines.Find(line => line.StartsWith("Content-Length:")) is { } length)
        {
            var body = new char[int.Parse(length.Split(' ')[1])];
            reader.ReadBlock(body);
            lines.Add(new string(body));
        }

        Requests.Enqueue(string.Join('\n', lines));
        if (lines is [var first, ..] && replies.TryGetValue(first.Split(' ')[1], out var reply))
        {
            client.GetStream().Write(reply);
            client.Client.Shutdown(SocketShutdown.Send);
        }
    }
}
