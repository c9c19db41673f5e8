using System.Collections.Concurrent;
using Grimhollow.Engine.Interface;
using SkiaSharp;
using Svg.Skia;

namespace Grimhollow.Art;

/// <summary>
/// The interface's icons, drawn as SVG files in content/icons and built into the game. A new icon
/// is a new file there and a line here.
/// </summary>
public static class Icons
{
    static readonly ConcurrentDictionary<string, Icon> Loaded = new();

    public static Icon Gold => Get("gold");
    public static Icon Diamond => Get("diamond");
    public static Icon Wood => Get("wood");
    public static Icon Stone => Get("stone");
    public static Icon Iron => Get("iron");
    public static Icon Wheat => Get("wheat");
    public static Icon Meat => Get("meat");
    public static Icon Food => Get("food");
    public static Icon Settings => Get("settings");
    public static Icon Close => Get("close");
    public static Icon Check => Get("check");
    public static Icon Cross => Get("cross");
    public static Icon Lock => Get("lock");
    public static Icon Sound => Get("sound");
    public static Icon Music => Get("music");
    public static Icon Vibration => Get("vibration");

    /// <summary>Every icon file built into the game, by name.</summary>
    public static IEnumerable<string> Names
    {
        get
        {
            foreach (var resource in typeof(Icons).Assembly.GetManifestResourceNames())
                if (resource.StartsWith("icons/", StringComparison.Ordinal)) yield return resource["icons/".Length..^".svg".Length];
        }
    }

    /// <summary>The icon drawn in content/icons/<paramref name="name"/>.svg.</summary>
    public static Icon Get(string name) => Loaded.GetOrAdd(name, Load);

    static Icon Load(string name)
    {
        using var stream = typeof(Icons).Assembly.GetManifestResourceStream($"icons/{name}.svg")
            ?? throw new FileNotFoundException($"content/icons/{name}.svg is not built into the game.");
        using var svg = new SKSvg();
        var drawn = svg.Load(stream) ?? throw new InvalidDataException($"content/icons/{name}.svg could not be read.");
        // Record a picture of our own, so the icon outlives the document it was read from.
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(drawn.CullRect);
        canvas.DrawPicture(drawn);
        return new Icon(name, recorder.EndRecording());
    }
}
