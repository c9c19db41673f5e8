namespace Grimhollow.Protocol;

/// <summary>The reply of a registration: the new account's id.</summary>
public class RegisterReply
{
    public Guid playerUid { get; set; }
}
