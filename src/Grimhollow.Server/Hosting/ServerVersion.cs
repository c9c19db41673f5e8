using System.Reflection;

namespace Grimhollow.Server.Hosting;

/// <summary>The version text the game shows and the version request answers, without its build suffix.</summary>
static class ServerVersion
{
    public static readonly string Text =
        typeof(ServerVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "0.0.0";
}
