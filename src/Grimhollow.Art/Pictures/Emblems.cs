/*
 * Holds small pictures as SVG text and turns each into an Icon through FromSvg. The properties are
 * set by static initialisers, so the parsing happens once, no later than the first read of one of
 * them, and later reads return the same Icon. If one text can't be read, the exception comes out
 * of the type's initialisation and none of the pictures can be used in that process. The two
 * switch states share a view box of 104 by 52, so swapping them moves nothing; the others use a
 * square of 64.
 */
using System.Text;
using Grimhollow.Engine.Interface;
using SkiaSharp;
using Svg.Skia;

namespace Grimhollow.Art;

/// <summary>The few pictures of the header and the settings that are drawn here rather than in an icon file.</summary>
public static partial class Emblems
{
    /// <summary>The vibration switch when on: a green pill with its knob to the right.</summary>
    public static Icon SwitchOn { get; } = FromSvg("switch-on", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 104 52">
          <rect x="2" y="4" width="100" height="44" rx="22" fill="#1A1220"/>
          <rect x="4" y="6" width="96" height="40" rx="20" fill="#4FA83C"/>
          <rect x="12" y="9" width="80" height="13" rx="6.5" fill="#FFFFFF" opacity="0.2"/>
          <path d="M22 15 L17 21 L22 27 L17 33 L22 39" fill="none" stroke="#F3EAD8" stroke-width="3.5" stroke-linecap="round" stroke-linejoin="round"/>
          <path d="M32 15 L27 21 L32 27 L27 33 L32 39" fill="none" stroke="#F3EAD8" stroke-width="3.5" stroke-linecap="round" stroke-linejoin="round" opacity="0.7"/>
          <circle cx="78" cy="27" r="17" fill="#0E0812" opacity="0.45"/>
          <circle cx="78" cy="26" r="17" fill="#F3EAD8" stroke="#2A1E30" stroke-width="2.5"/>
          <circle cx="74" cy="21" r="6" fill="#FFFFFF" opacity="0.55"/>
        </svg>
        """);

    /// <summary>The vibration switch when off: a sunk plum pill with its knob to the left.</summary>
    public static Icon SwitchOff { get; } = FromSvg("switch-off", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 104 52">
          <rect x="2" y="4" width="100" height="44" rx="22" fill="#1A1220"/>
          <rect x="4" y="6" width="96" height="40" rx="20" fill="#3C2C48"/>
          <rect x="6" y="8" width="92" height="8" rx="4" fill="#000000" opacity="0.3"/>
          <path d="M70 18 L84 36 M84 18 L70 36" stroke="#A89CB0" stroke-width="4" stroke-linecap="round"/>
          <circle cx="26" cy="27" r="17" fill="#0E0812" opacity="0.45"/>
          <circle cx="26" cy="26" r="17" fill="#A89CB0" stroke="#2A1E30" stroke-width="2.5"/>
          <circle cx="22" cy="21" r="6" fill="#FFFFFF" opacity="0.35"/>
        </svg>
        """);

    /// <summary>Soldiers: a steel helmet with a gold crest.</summary>
    public static Icon Soldier { get; } = FromSvg("soldier", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M32 6 C30 10 30 14 32 18 C34 14 34 10 32 6 Z" fill="#D94A3A" stroke="#3A1010" stroke-width="2"/>
          <path d="M12 40 C12 24 20 16 32 16 C44 16 52 24 52 40 L52 54 C52 57 50 58 47 58 L38 58 L38 44 L26 44 L26 58 L17 58 C14 58 12 57 12 54 Z" fill="#9AA0AC" stroke="#23202A" stroke-width="3" stroke-linejoin="round"/>
          <path d="M17 38 C17 27 23 21 32 21 C41 21 47 27 47 38" fill="none" stroke="#D7DCE4" stroke-width="3" stroke-linecap="round"/>
          <rect x="14" y="34" width="36" height="7" rx="2" fill="#D9B262" stroke="#4A3216" stroke-width="2"/>
          <path d="M32 41 L32 58" stroke="#23202A" stroke-width="3"/>
        </svg>
        """);

    /// <summary>Power: two crossed swords.</summary>
    public static Icon Power { get; } = FromSvg("power", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <g stroke="#23202A" stroke-width="3" stroke-linejoin="round">
            <path d="M10 6 L16 6 L44 40 L40 44 L8 12 Z" fill="#D7DCE4"/>
            <path d="M54 6 L48 6 L20 40 L24 44 L56 12 Z" fill="#D7DCE4"/>
            <path d="M36 38 L46 48 L42 52 L32 42 Z" fill="#D9B262"/>
            <path d="M28 38 L18 48 L22 52 L32 42 Z" fill="#D9B262"/>
            <path d="M44 48 L52 56 L49 59 L41 51 Z" fill="#7A4E2C"/>
            <path d="M20 48 L12 56 L15 59 L23 51 Z" fill="#7A4E2C"/>
          </g>
          <circle cx="52" cy="58" r="3.5" fill="#F2B632" stroke="#23202A" stroke-width="2"/>
          <circle cx="12" cy="58" r="3.5" fill="#F2B632" stroke="#23202A" stroke-width="2"/>
        </svg>
        """);

    /// <summary>The frame rate: a gauge with its needle high.</summary>
    public static Icon FrameRate { get; } = FromSvg("frame-rate", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M6 44 A26 26 0 1 1 58 44 Z" fill="#F3EAD8" stroke="#2A1E30" stroke-width="3" stroke-linejoin="round"/>
          <path d="M12 42 A20 20 0 0 1 22 24" fill="none" stroke="#4FA83C" stroke-width="5"/>
          <path d="M22 24 A20 20 0 0 1 42 24" fill="none" stroke="#D9B262" stroke-width="5"/>
          <path d="M42 24 A20 20 0 0 1 52 42" fill="none" stroke="#C23E32" stroke-width="5"/>
          <path d="M32 44 L46 26" stroke="#2A1E30" stroke-width="4.5" stroke-linecap="round"/>
          <circle cx="32" cy="44" r="5" fill="#3C2C48" stroke="#2A1E30" stroke-width="2"/>
          <rect x="10" y="48" width="44" height="8" rx="3" fill="#3C2C48" stroke="#2A1E30" stroke-width="2"/>
        </svg>
        """);

    /// <summary>Connection trouble: signal bars with a red cross.</summary>
    public static Icon NoSignal { get; } = FromSvg("no-signal", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <g stroke="#1A1220" stroke-width="3">
            <rect x="6" y="42" width="9" height="14" rx="2" fill="#F3EAD8"/>
            <rect x="19" y="32" width="9" height="24" rx="2" fill="#F3EAD8"/>
            <rect x="32" y="22" width="9" height="34" rx="2" fill="#A89CB0"/>
            <rect x="45" y="12" width="9" height="44" rx="2" fill="#A89CB0"/>
          </g>
          <circle cx="46" cy="20" r="14" fill="#C23E32" stroke="#1A1220" stroke-width="3"/>
          <path d="M40 14 L52 26 M52 14 L40 26" stroke="#F7EEDC" stroke-width="4.5" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>
    /// Parses the text, then plays the result into a second recording that becomes the icon. The
    /// name goes into the icon and into the error message, so it should tell the pictures apart.
    /// The text has to be a whole SVG document; the raw string literals drop their common
    /// indentation, so it begins directly with the svg tag.
    /// </summary>
    static Icon FromSvg(string name, string text)
    {
        // The loader reads a stream, so the text is turned into bytes first. UTF-8 is what an XML
        // reader assumes when there is no declaration, as here, so characters outside ASCII would
        // survive too.
        using var stream = new MemoryStream(Encoding.UTF8.GetBytes(text));
        // This owns the picture it loads and disposes it at the end of the method, so that picture
        // must not be handed out.
        using var svg = new SKSvg();
        // Load gives null when it can make no picture. Stopping here names the faulty emblem,
        // where going on would only fail with a null reference at the next use of the picture.
        var drawn = svg.Load(stream) ?? throw new InvalidDataException($"The {name} picture could not be read.");
        // Record a picture of our own, so the icon outlives the document it was read from.
        using var recorder = new SKPictureRecorder();
        // Recording over the same bounds as the parsed picture keeps the emblem's size and
        // margins, so nothing is scaled or moved on the way. The canvas belongs to the recorder
        // and is valid only until the recording ends.
        var canvas = recorder.BeginRecording(drawn.CullRect);
        // This has to run while the SVG document is still open, since the picture being played is
        // the document's.
        canvas.DrawPicture(drawn);
        // EndRecording closes the canvas and returns a finished picture that does not depend on
        // the recorder, which is disposed right after. The picture is deliberately left out of any
        // using, because the icon keeps drawing from it for as long as the static property holds
        // it.
        return new Icon(name, recorder.EndRecording());
    }
}
