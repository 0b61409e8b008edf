/*
 * Answers form posts from this machine, one request to a connection. The constructor starts
 * listening and leaves Listen accepting callers in the background; each caller gets its own Serve,
 * which reads the body, passes it to the answer function and writes the reply. Of the request's
 * head only the content length is used. Dispose cancels the closing token, which ends the accept
 * loop and any request in progress.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Mournvale.Game;

/// <summary>A very small HTTP server on a free port that only this machine can reach.</summary>
public sealed class LoopbackServer : IDisposable
{
    /// <summary>
    /// Covers head and body together, since both are read into one buffer of this size.
    /// </summary>
    private const int MostRequestBytes = 16 * 1024;
    private const string LengthHeader = "Content-Length:";

    private static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(30);

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();
    private readonly Func<string, Answer?> answer;

    /// <param name="answer">Given a request's body, on any thread. Null leaves the request unanswered.</param>
    public LoopbackServer(Func<string, Answer?> answer)
    {
        this.answer = answer;
        // Port 0 lets the system choose a port, so the address can be built only after Start, when
        // the real port is known.
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}/";
        Task.Run(Listen);
    }

    public string Address { get; }

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private static async Task<string> ReadBody(Stream stream, CancellationToken patience)
    {
        byte[] request = new byte[MostRequestBytes];
        int filled = 0, headLength;
        // All bytes so far are searched again after each read, so a blank line split between two
        // reads is still found.
        while ((headLength = request.AsSpan(0, filled).IndexOf("\r\n\r\n"u8)) < 0)
            await ReadMore();

        string? header = Encoding.ASCII.GetString(request, 0, headLength).Split("\r\n")
            .FirstOrDefault(line => line.StartsWith(LengthHeader, StringComparison.OrdinalIgnoreCase));
        // A missing or unreadable length counts as 0 and gives an empty body. A stated 20000 is
        // accepted here, but ReadMore throws once the 16384 bytes are full.
        int length = ushort.TryParse(header?[LengthHeader.Length..], out ushort stated) ? stated : 0;
        int start = headLength + "\r\n\r\n".Length;
        // With a head of 100 bytes the body starts at 104, so a length of 20 needs 124 bytes in
        // the buffer. Part of the body may have come with the head already.
        while (filled < start + length)
            await ReadMore();
        return Encoding.UTF8.GetString(request, start, length);

        async Task ReadMore()
        {
            // A count of 0 means either a full buffer or a caller that stopped sending; both end
            // in the exception that Serve catches.
            int count = filled < request.Length ? await stream.ReadAsync(request.AsMemory(filled), patience) : 0;
            filled += count > 0 ? count : throw new IOException("The request is cut short or too large.");
        }
    }

    private async Task Listen()
    {
        try
        {
            // Serve is deliberately not awaited, so a slow or unanswered caller does not keep the
            // next one waiting.
            while (!closing.IsCancellationRequested)
                _ = Serve(await listener.AcceptTcpClientAsync(closing.Token));
        }
        catch (Exception e) when (e is OperationCanceledException or SocketException or InvalidOperationException)
        {
            // The server was closed.
        }
    }

    private async Task Serve(TcpClient caller)
    {
        using var connection = caller;
        // One token for both reasons to stop: the server closing, or 30 seconds gone since the
        // caller was accepted.
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(closing.Token);
        patience.CancelAfter(TimeLimit);
        try
        {
            var stream = connection.GetStream();
            if (answer(await ReadBody(stream, patience.Token)) is not { } reply)
            {
                // A silent server holds the request until the caller gives up: the network's time, not the game's.
#pragma warning disable RS0030
                await Task.Delay(TimeLimit, patience.Token);
#pragma warning restore RS0030
                return;
            }
            // The length is counted in bytes of the encoded body, not in letters, and the blank
            // line must close the head before the body follows.
            string head = $"HTTP/1.1 {(int)reply.Status} {reply.Status}\r\n"
                + $"{LengthHeader} {reply.Body.Length}\r\nConnection: close\r\n\r\n";
            await stream.WriteAsync(Encoding.ASCII.GetBytes(head), patience.Token);
            await stream.WriteAsync(reply.Body, patience.Token);
        }
        catch (Exception e) when (e is OperationCanceledException or IOException)
        {
            // A caller that stalls or hangs up gets nothing.
        }
    }

    /// <summary>What the server sends back.</summary>
    public sealed record Answer(byte[] Body, HttpStatusCode Status = HttpStatusCode.OK)
    {
        public Answer(string text, HttpStatusCode status = HttpStatusCode.OK)
            : this(Encoding.UTF8.GetBytes(text), status) { }
    }
}
