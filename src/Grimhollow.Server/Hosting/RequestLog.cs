using Microsoft.AspNetCore.Http;

namespace Grimhollow.Server.Hosting;

/// <summary>
/// One line per request: method, path and status, and the fault of a request that failed. The query (where the socket's token travels) and the headers
/// (where the bearer token travels) are never written.
/// </summary>
static class RequestLog
{
    public static Func<RequestDelegate, RequestDelegate> Writing(Action<string> log) => next => async context =>
    {
        try
        {
            await next(context);
        }
        catch (Exception e)
        {
            log($"{context.Request.Method} {context.Request.Path} failed: {e}");
            throw;
        }
        log($"{context.Request.Method} {context.Request.Path} {context.Response.StatusCode}");
    };
}
