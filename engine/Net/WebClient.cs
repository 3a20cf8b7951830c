/*
 * Send starts a Fetch at once and lists it as a flight; the run calls Deliver each frame, where
 * Settle polls the flight's task and calls back. Fetch continues on other threads but touches only
 * its own flight, never the list. Failures come back as replies with status 0, so callers need no
 * exception handling for them. Dispose cancels what is under way without calling back.
 */
using System.Text;

namespace Quarlo.Engine;

/// <summary>
/// Sends HTTP requests in the background and hands each outcome to its callback on the main thread, exactly once.
/// </summary>
public sealed class WebClient(HttpMessageHandler? handler, FrameClock clock) : IDisposable
{
    private const int LargestAnswer = 32 << 20;

    /// <summary>
    /// The client's own timeout is off because Settle enforces each call's deadline on the frame
    /// clock. A handler passed in stays open when the client is disposed.
    /// </summary>
    private readonly Lazy<HttpClient> client = new(() =>
        new HttpClient(handler ?? new SocketsHttpHandler(), disposeHandler: handler is null)
        {
            Timeout = Timeout.InfiniteTimeSpan,
        });

    private readonly List<Flight> flights = [];

    public int InFlight => flights.Count;

    public void Send(HttpCall call, Action<HttpReply> done)
    {
        var flight = new Flight(call, done, clock.RealTime + call.Timeout);
        flight.Reply = Fetch(flight);
        flights.Add(flight);
    }

    public void Dispose()
    {
        foreach (var flight in flights)
            flight.Cancellation.Cancel();
        if (client.IsValueCreated)
            client.Value.Dispose();
    }

    internal void Deliver()
    {
        // Requests sent by a callback wait for the next frame.
        for (int index = 0, left = flights.Count; left > 0; left--)
        {
            // After a removal the next flight slides into the same index, so the index advances
            // only past flights that stay.
            if (Settle(flights[index]))
                flights.RemoveAt(index);
            else
                index++;
        }
    }

    private bool Settle(Flight flight)
    {
        var answered = flight.Reply.IsCompleted;
        // An answer that is already complete wins over a deadline that has passed in the same
        // frame.
        var settled = answered || clock.RealTime >= flight.Deadline;
        try
        {
            flight.Call.Progress?.Invoke(settled ? 1 : flight.Progress);
            if (settled)
            {
                // After a timeout this stops the transfer still running. Result below is read only
                // from a completed task, so it does not block the frame.
                flight.Cancellation.Cancel();
                flight.Done(answered ? flight.Reply.Result : new HttpReply(0, null, "Request timeout"));
            }
        }
        catch (Exception error)
        {
            Run.Current.Log.Write(error);
        }
        // Returned even when a callback threw, so a settled flight is removed and not called
        // again.
        return settled;
    }

    private async Task<HttpReply> Fetch(Flight flight)
    {
        if (!Links.IsWeb(flight.Call.Url))
            return new HttpReply(0, null, "Not an http or https address");
        try
        {
            var token = flight.Cancellation.Token;
            using var request = Compose(flight.Call);
            // Returning once the headers are in lets the loop below report progress and stop at
            // the size limit, instead of buffering the whole body first.
            using var response = await client.Value.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token)
                .ConfigureAwait(false);
            using var stream = await response.Content.ReadAsStreamAsync(token).ConfigureAwait(false);
            var bytes = new MemoryStream();
            var buffer = new byte[8192];
            while (await stream.ReadAsync(buffer, token).ConfigureAwait(false) is var count and > 0)
            {
                bytes.Write(buffer, 0, count);
                if (bytes.Length > LargestAnswer)
                    return new HttpReply(0, null, "The answer is too large");
                // Without a declared length, progress stays at 0 until Settle reports 1.
                if (response.Content.Headers.ContentLength is > 0 and var length)
                    flight.Progress = (float)bytes.Length / length;
            }
            var status = (int)response.StatusCode;
            return new HttpReply(status, bytes.ToArray(), status >= 400 ? $"HTTP {status} {response.ReasonPhrase}" : null);
        }
        catch (Exception error)
        {
            return new HttpReply(0, null, error.Message);
        }
    }

    private static HttpRequestMessage Compose(HttpCall call)
    {
        var request = new HttpRequestMessage(call.Method, call.Url);
        // Content-Type belongs to the content, so that header needs a content object even when the
        // body is empty.
        if (!string.IsNullOrEmpty(call.Body) || call.Headers.ContainsKey("Content-Type"))
            request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body ?? ""));
        foreach (var (name, value) in call.Headers)
        {
            // The request's headers refuse content headers by returning false, and those then go
            // to the content.
            if (!request.Headers.TryAddWithoutValidation(name, value))
                request.Content?.Headers.TryAddWithoutValidation(name, value);
        }
        return request;
    }

    private sealed record Flight(HttpCall Call, Action<HttpReply> Done, double Deadline)
    {
        public CancellationTokenSource Cancellation { get; } = new();
        public Task<HttpReply> Reply { get; set; } = null!;
        public float Progress { get; set; }
    }
}
