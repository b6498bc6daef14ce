namespace Hemline.LocalServices.Network;

/// <summary>The one place that opens a connection: a GET off the main thread, bounded in time and in size.</summary>
internal sealed class HttpFetcher(ServiceSettings settings, ServiceLoop loop)
{
    public const int MaxBytes = 256 * 1024;

    /// <summary>Answers on the main thread with the body, or with nothing when the request fails.</summary>
    public void GetBody(string address, Action<byte[]?> onAnswer) => Send(client => client.GetByteArrayAsync(address)!, onAnswer);

    /// <summary>Answers on the main thread with whether the server reported success. The body is not read.</summary>
    public void GetStatus(string address, Action<bool> onAnswer) => Send(
        async client =>
        {
            using var response = await client.GetAsync(address, HttpCompletionOption.ResponseHeadersRead);
            return response.IsSuccessStatusCode;
        },
        onAnswer);

    private void Send<T>(Func<HttpClient, Task<T?>> request, Action<T?> onAnswer) => Task.Run(async () =>
    {
        T? answer = default;
        try
        {
            var timeout = TimeSpan.FromSeconds(Math.Max(settings.HttpTimeoutSeconds, 0.001));
            using var client = new HttpClient { Timeout = timeout, MaxResponseContentBufferSize = MaxBytes };
            answer = await request(client);
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or IOException)
        {
            // The address may carry a token, and a message may quote the address.
            var reason = exception is HttpRequestException failure
                ? failure.StatusCode?.ToString() ?? failure.HttpRequestError.ToString()
                : "no answer";
            loop.Post(() => Log.Warning($"An HTTP request failed: {reason}"));
        }
        finally
        {
            loop.Post(() => onAnswer(answer));
        }
    });
}
