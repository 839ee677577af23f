/*
 * Checks an address, then fetches it on a pool thread while the caller polls the Download it got
 * back at once. Send refuses bad addresses with a download that has already failed; otherwise
 * Fetch fills in status and progress as it reads, and its result or exception ends the download.
 */
using System.Net.Http.Headers;

namespace Brookmere.Platform;

/// <summary>Web requests over http(s) only, limited in time and size.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    /// <summary>
    /// Each request brings its own time limit, which Fetch enforces through a token, so the
    /// client's must not cut in first.
    /// </summary>
    private readonly HttpClient _client = new() { Timeout = Timeout.InfiniteTimeSpan };

    public Download Send(WebQuery query)
    {
        var download = new Download();
        if (!Uri.TryCreate(query.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return download.Fail("Only http and https addresses are supported");
        if (!Phone.Host.MayReach(address))
            return download.Fail($"{address.Host} is out of reach");

        // The returned task is dropped, so every exception has to end in Fail, or the caller would
        // poll forever.
        BackgroundWork.Run(async () =>
        {
            try
            {
                return download.Succeed(await Fetch(address, query, download));
            }
            catch (Exception e)
            {
                return download.Fail(e is OperationCanceledException ? "The request timed out or was cancelled" : e.Message);
            }
        });
        return download;
    }

    public void Dispose() => _client.Dispose();

    private async Task<byte[]> Fetch(Uri address, WebQuery query, Download download)
    {
        // Fires on the time limit or when the download is disposed; both surface as a
        // cancellation, hence the shared message in Send.
        using var limit = CancellationTokenSource.CreateLinkedTokenSource(download.Cancellation);
        limit.CancelAfter(query.TimeLimit);
        using var request = new HttpRequestMessage(new HttpMethod(query.Method), address);
        if (query.Body != null)
        {
            request.Content = new ByteArrayContent(query.Body);
            request.Content.Headers.ContentType = MediaTypeHeaderValue.Parse(query.ContentType);
        }

        // Returns once the headers are in, so the loop below can stop an oversized body before it
        // is all in memory.
        using var response = await _client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, limit.Token);
        // Set before the success check, so that a failed download still tells its status.
        download.Status = response.StatusCode;
        response.EnsureSuccessStatusCode();
        await using var body = await response.Content.ReadAsStreamAsync(limit.Token);
        var received = new MemoryStream();
        var chunk = new byte[16 << 10];
        while (await body.ReadAsync(chunk, limit.Token) is > 0 and var count)
        {
            if (received.Length + count > query.SizeLimit)
                throw new IOException($"The answer is larger than {query.SizeLimit} bytes");
            received.Write(chunk, 0, count);
            // With no length announced, progress stays at 0 until Succeed sets it to 1.
            if (response.Content.Headers.ContentLength is > 0 and var total)
                download.Progress = (float)received.Length / total;
        }
        return received.ToArray();
    }
}
