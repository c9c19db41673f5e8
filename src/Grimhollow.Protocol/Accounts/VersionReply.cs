namespace Grimhollow.Protocol;

/// <summary>The reply of the version check: the version text of the latest game.</summary>
public class VersionReply
{
    public string? versionName { get; set; }
}
