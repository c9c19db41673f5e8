namespace Grimhollow.Protocol;

/// <summary>The device a registration or login comes from, filled fresh for each.</summary>
public class DeviceInfo
{
    public string Platform { get; set; } = "";
    public string DeviceModel { get; set; } = "";
    public string DeviceName { get; set; } = "";
    public string DeviceType { get; set; } = "";
    public string Language { get; set; } = "";

    /// <summary>The same device id that the Register and Login texts seal.</summary>
    public string DeviceId { get; set; } = "";
}
