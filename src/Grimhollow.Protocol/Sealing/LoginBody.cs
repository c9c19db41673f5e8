namespace Grimhollow.Protocol;

/// <summary>The body of registration and login: the sealed text and the device it comes from.</summary>
public class LoginBody
{
    public string ddBody { get; set; } = "";
    public DeviceInfo deviceInfo { get; set; } = new();
}
