using System.Text.Json;
using Grimhollow.Protocol;
using Microsoft.AspNetCore.Http;

namespace Grimhollow.Server.Hosting;

/// <summary>Reading request bodies and writing replies by the wire's JSON rules.</summary>
static class Http
{
    /// <summary>The longest request body read; a sealed body is a few hundred bytes.</summary>
    public const int MaxBodyBytes = 64 * 1024;

    /// <summary>The body as a record, or null when it is not JSON of that record or is too long.</summary>
    public static async Task<T?> ReadAsync<T>(HttpContext context) where T : class
    {
        try
        {
            return await JsonSerializer.DeserializeAsync<T>(context.Request.Body, WireJson.Options, context.RequestAborted);
        }
        catch (Exception e) when (e is JsonException or BadHttpRequestException)
        {
            return null;
        }
    }

    public static Task ReplyAsync<T>(HttpContext context, T reply)
    {
        context.Response.ContentType = "application/json; charset=utf-8";
        return context.Response.WriteAsync(WireJson.Write(reply), context.RequestAborted);
    }

    /// <summary>The one answer to every request that cannot be taken as it stands, whatever was wrong with it.</summary>
    public static Task RefuseAsync(HttpContext context)
    {
        context.Response.StatusCode = StatusCodes.Status401Unauthorized;
        return Task.CompletedTask;
    }
}
