/*
 * Builds the device facts from the running system, plus an identifier that stays the same between
 * starts for as long as its file can be read as a GUID.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Grimhollow.Engine;

namespace Grimhollow.Desktop.Storage;

/// <summary>The device facts of a desktop, with an identifier made at random once and kept in the data folder.</summary>
static class DeviceIdentity
{
    public static DeviceFacts Read(string folder, string appVersion)
    {
        var idPath = Path.Combine(folder, "device.id");
        string id;
        // Trim allows a trailing newline, and ToString brings other accepted GUID spellings, such
        // as one in braces, to the plain hyphenated form.
        if (File.Exists(idPath) && Guid.TryParse(File.ReadAllText(idPath).Trim(), out var stored)) id = stored.ToString();
        else
        {
            id = Guid.NewGuid().ToString();
            AtomicFile.Write(idPath, id);
        }
        var platform = OperatingSystem.IsWindows() ? "Windows" : OperatingSystem.IsMacOS() ? "macOS" : "Linux";
        return new DeviceFacts(
            appVersion,
            id,
            RuntimeInformation.OSDescription,
            Environment.MachineName,
            "Desktop",
            platform,
            CultureInfo.CurrentUICulture.TwoLetterISOLanguageName);
    }
}
