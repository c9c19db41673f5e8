using Grimhollow.Protocol;
using Microsoft.AspNetCore.Http;

namespace Grimhollow.Server.Hosting;

/// <summary>Answers the game's version check with the version text it shows itself.</summary>
static class VersionRoute
{
    public const string Path = "/api/Versions/latest/android";

    public static Task Answer(HttpContext context) => Http.ReplyAsync(context, new VersionReply { versionName = ServerVersion.Text });
}

