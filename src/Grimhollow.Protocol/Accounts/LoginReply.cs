namespace Grimhollow.Protocol;

/// <summary>The reply of a login: the access token and the account's id.</summary>
public class LoginReply
{
    public string? token { get; set; }
    public Guid playerUid { get; set; }
}
