namespace Grimhollow.Server.Accounts;

/// <summary>The reply of a registration: the new account's id.</summary>
sealed class RegisterReply
{
    public Guid playerUid { get; set; }
}

/// <summary>The reply of a login: the access token and the account's id.</summary>
sealed class LoginReply
{
    public string token { get; set; } = "";
    public Guid playerUid { get; set; }
}
