namespace Grimhollow.Engine;

/// <summary>What the game may know of the device it runs on.</summary>
public sealed record DeviceFacts(
    string AppVersion,
    string DeviceId,
    string Model,
    string Name,
    string Kind,
    string Platform,
    string Language);
