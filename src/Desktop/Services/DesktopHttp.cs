/*
 * Sends each call on the thread pool under a deadline of its own and returns the response body as
 * text. Failures come out as exceptions: a TimeoutException when the deadline passes, an
 * HttpRequestException for a status outside the 200s.
 */
using System.Text;

namespace RicochetSpire.Desktop;

/// <summary>Real HTTP, off the game's thread.</summary>
internal sealed class DesktopHttp(TimeProvider clock) : IHttp, IDisposable
{
    /// <summary>
    /// The client's own timeout is off because it would cut short calls that allow themselves
    /// longer.
    /// </summary>
    private readonly HttpClient _client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public async Task<string> Send(HttpCall call)
    {
        using var deadline = new CancellationTokenSource(call.Timeout, clock);
        try
        {
            return await Task.Run(() => Exchange(call, deadline.Token)).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            throw new TimeoutException($"No answer within {call.Timeout.TotalSeconds} s.");
        }
    }

    public void Dispose() => _client.Dispose();

    private async Task<string> Exchange(HttpCall call, CancellationToken deadline)
    {
        using var request = new HttpRequestMessage(new HttpMethod(call.Method), call.Url);
        request.Content = new ByteArrayContent(Encoding.UTF8.GetBytes(call.Body));
        request.Content.Headers.TryAddWithoutValidation("Content-Type", call.ContentType);
        using var response = await _client.SendAsync(request, deadline);
        // The same deadline covers reading the body, not just the headers.
        return await response.EnsureSuccessStatusCode().Content.ReadAsStringAsync(deadline);
    }
}
