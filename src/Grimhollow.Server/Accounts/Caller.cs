using Microsoft.AspNetCore.Http;

namespace Grimhollow.Server.Accounts;

/// <summary>Who a request comes from, by its bearer token alone.</summary>
static class Caller
{
    const string Scheme = "Bearer ";

    public static bool TryIdentify(HttpContext context, TokenSigner tokens, out Guid player)
    {
        player = default;
        var header = context.Request.Headers.Authorization.ToString();
        return header.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase) && tokens.TryRead(header[Scheme.Length..].Trim(), out player);
    }
}
