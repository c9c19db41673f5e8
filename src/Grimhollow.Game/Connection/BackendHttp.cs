using System.Net.Http.Headers;
using System.Text;
using Grimhollow.Protocol;

namespace Grimhollow.Connection;

/// <summary>
/// The HTTPS requests of start-up: a body is a record's indented JSON, the reply is read as text, and a request
/// that fails in any way (no connection, an error status, the time running out) gives no text at all.
/// </summary>
sealed class BackendHttp : IDisposable
{
    readonly HttpClient client;

    public BackendHttp(ConnectionSettings settings)
    {
        var handler = new SocketsHttpHandler { ConnectTimeout = settings.Timeout };
        if (settings.CertificateCheck is { } check) handler.SslOptions.RemoteCertificateValidationCallback = check;
        client = new HttpClient(handler) { BaseAddress = new Uri("https://" + settings.Host), Timeout = settings.Timeout };
    }

    public Task<string?> Get(string path) => Send(new HttpRequestMessage(HttpMethod.Get, path));

    public Task<string?> Post<T>(string path, T body, string? bearer = null)
    {
        var request = new HttpRequestMessage(HttpMethod.Post, path)
        {
            Content = new StringContent(WireJson.Write(body), Encoding.UTF8, new MediaTypeHeaderValue("application/json")),
        };
        if (bearer is not null) request.Headers.Authorization = new AuthenticationHeaderValue("Bearer", bearer);
        return Send(request);
    }

    async Task<string?> Send(HttpRequestMessage request)
    {
        using (request)
        {
            try
            {
                // The exchange runs off the game thread: only its result is taken up, when a frame polls for it.
                using var reply = await client.SendAsync(request).ConfigureAwait(false);
                return reply.IsSuccessStatusCode ? await reply.Content.ReadAsStringAsync().ConfigureAwait(false) : null;
            }
            catch (Exception e) when (e is HttpRequestException or TaskCanceledException or IOException or ObjectDisposedException)
            {
                return null;
            }
        }
    }

    public void Dispose() => client.Dispose();
}
