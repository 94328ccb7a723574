/*
 * Fetches an address into memory, from the disk for a file address and over HTTP otherwise. Send
 * picks the way, sets the progress to 1 at the end and wraps failures in ServiceException; both
 * ways hold the result to MaxBytes through CheckLength.
 */
namespace Dovecrest.Services;

sealed class Web(HttpClient http, TimeProvider time) : IWeb
{
    /// <summary>A download may take as long as it likes, provided it moves.</summary>
    static readonly TimeSpan kSTALL = TimeSpan.FromSeconds(30);

    public async Task<byte[]> Send(WebRequest request)
    {
        try
        {
            var address = new Uri(request.Address);
            var body = address.IsFile
                ? ReadFile(address.LocalPath, request.MaxBytes)
                : await Download(address, request).ConfigureAwait(false);
            request.Progress = 1;
            return body;
        }
        catch (Exception error)
        {
            throw new ServiceException($"{request.Address}: {error.Message}", error);
        }
    }

    async Task<byte[]> Download(Uri address, WebRequest request)
    {
        using var message = new HttpRequestMessage(HttpMethod.Get, address);
        if (request.Form is { } form)
        {
            (message.Method, message.Content) = (HttpMethod.Post, new FormUrlEncodedContent(form.Fields));
            foreach (var (name, value) in form.Headers)
                message.Headers.Add(name, value);
        }

        // The timer first covers the wait for the headers, and then starts afresh after each
        // chunk. A slow download of many minutes succeeds, but 30 seconds without a byte cancel
        // it.
        using var stall = new CancellationTokenSource(kSTALL, time);
        using var response = await http.SendAsync(message, HttpCompletionOption.ResponseHeadersRead, stall.Token)
            .ConfigureAwait(false);
        using var source = await response
            .EnsureSuccessStatusCode()
            .Content.ReadAsStreamAsync(stall.Token)
            .ConfigureAwait(false);
        var total = response.Content.Headers.ContentLength;
        // A missing length counts as 0 and passes, so the loop checks what has really arrived.
        // With a limit of 100,000, a first chunk of 65,536 bytes passes and a second full one
        // throws.
        CheckLength(total ?? 0, request.MaxBytes);
        var (body, buffer) = (new MemoryStream(), new byte[64 * 1024]);
        while (await source.ReadAsync(buffer, stall.Token).ConfigureAwait(false) is > 0 and var count)
        {
            stall.CancelAfter(kSTALL);
            body.Write(buffer, 0, count);
            CheckLength(body.Length, request.MaxBytes);
            if (total is { } length)
                request.Progress = (float)body.Length / length;
        }
        return body.ToArray();
    }

    static byte[] ReadFile(string path, long? maxBytes)
    {
        CheckLength(new FileInfo(path).Length, maxBytes);
        return File.ReadAllBytes(path);
    }

    /// <summary>
    /// A null limit makes the comparison false, so any length passes. A length equal to the limit
    /// passes too.
    /// </summary>
    static void CheckLength(long length, long? maxBytes)
    {
        if (length > maxBytes)
            throw new InvalidDataException($"the answer is longer than the {maxBytes} bytes expected");
    }
}
