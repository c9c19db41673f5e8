using Grimhollow.Engine.Interface;

namespace Grimhollow.Art;

// The pictures that lead a new player: the missions' scroll, the way down, the heroes' crest, the pointing hand and the
// steward who speaks.
public static partial class Emblems
{
    /// <summary>Missions: a parchment scroll tied with a red ribbon and sealed in gold.</summary>
    public static Icon Missions { get; } = FromSvg("missions", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <g stroke="#3A2616" stroke-width="3" stroke-linejoin="round">
            <path d="M14 12 L46 12 C50 12 52 15 52 18 L52 50 L20 50 C16 50 14 47 14 44 Z" fill="#EBDDBF"/>
            <path d="M20 50 C24 50 26 47 26 44 L26 40 L10 40 L10 44 C10 47 12 50 16 50 Z" fill="#D9C49A"/>
            <ellipse cx="14" cy="14" rx="5" ry="5" fill="#C9A873"/>
          </g>
          <path d="M22 21 L44 21 M22 28 L44 28 M22 35 L38 35" stroke="#8A6A48" stroke-width="3" stroke-linecap="round"/>
          <path d="M40 40 L36 56 L41 52 L44 57 L46 42 Z" fill="#C4402F" stroke="#3A1010" stroke-width="2" stroke-linejoin="round"/>
          <circle cx="42" cy="41" r="6.5" fill="#F2B632" stroke="#4A3216" stroke-width="2.5"/>
          <circle cx="40.5" cy="39.5" r="2" fill="#FFF2C4"/>
        </svg>
        """);

    /// <summary>The way down to the dungeon: a dark arch in stone with a torch on either side.</summary>
    public static Icon Dungeon { get; } = FromSvg("dungeon", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M8 58 L8 30 C8 16 19 8 32 8 C45 8 56 16 56 30 L56 58 Z" fill="#8C8E96" stroke="#23202A" stroke-width="3" stroke-linejoin="round"/>
          <path d="M8 30 L16 30 M48 30 L56 30 M12 44 L18 44 M46 44 L52 44 M22 14 L25 20 M42 14 L39 20" stroke="#55566B" stroke-width="2.5"/>
          <path d="M18 58 L18 32 C18 24 24 18 32 18 C40 18 46 24 46 32 L46 58 Z" fill="#1A1424" stroke="#23202A" stroke-width="3"/>
          <path d="M24 58 L26 48 L38 48 L40 58 Z" fill="#2B2A3A"/>
          <circle cx="27" cy="36" r="2.4" fill="#FF9A3C"/>
          <circle cx="37" cy="36" r="2.4" fill="#FF9A3C"/>
          <path d="M4 30 C2 24 6 22 6 18 C9 22 10 25 8 30 Z" fill="#FF9A3C" stroke="#7A3210" stroke-width="1.5"/>
          <path d="M60 30 C62 24 58 22 58 18 C55 22 54 25 56 30 Z" fill="#FF9A3C" stroke="#7A3210" stroke-width="1.5"/>
        </svg>
        """);

    /// <summary>The heroes: a blue shield with a silver sword upright on it, under a gold crown.</summary>
    public static Icon Heroes { get; } = FromSvg("heroes", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M12 20 L52 20 L52 34 C52 46 43 54 32 59 C21 54 12 46 12 34 Z" fill="#3F6FB0" stroke="#1A2440" stroke-width="3" stroke-linejoin="round"/>
          <path d="M17 25 L47 25 L47 34 C47 43 40 49 32 53" fill="none" stroke="#6A94D0" stroke-width="2.5" stroke-linecap="round"/>
          <path d="M32 23 L35 28 L35 46 L32 50 L29 46 L29 28 Z" fill="#D7DCE4" stroke="#23202A" stroke-width="2" stroke-linejoin="round"/>
          <path d="M24 44 L40 44" stroke="#D9B262" stroke-width="4" stroke-linecap="round"/>
          <path d="M16 17 L14 5 L23 11 L32 3 L41 11 L50 5 L48 17 Z" fill="#F2B632" stroke="#4A3216" stroke-width="2.5" stroke-linejoin="round"/>
          <circle cx="32" cy="11" r="2.2" fill="#D94A3A"/>
        </svg>
        """);

    /// <summary>A gloved hand whose finger points straight down, its tip at the bottom middle of the picture.</summary>
    public static Icon Hand { get; } = FromSvg("hand", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 80">
          <g stroke="#3A2616" stroke-width="3" stroke-linejoin="round" stroke-linecap="round">
            <path d="M26 76 C23 76 22 73 22 70 L22 40 C22 37 24 35 27 35 C30 35 32 37 32 40 L32 70 C32 73 30 76 26 76 Z" fill="#F3E2C4"/>
            <path d="M16 6 L48 6 L50 18 L14 18 Z" fill="#7753B0"/>
            <path d="M14 18 L50 18 C54 22 56 28 55 36 C54 42 50 46 44 46 L32 46 L32 40 C32 37 30 35 27 35 C24 35 22 37 22 40 L22 44 C16 42 12 36 12 28 C12 24 13 21 14 18 Z" fill="#F3E2C4"/>
            <path d="M34 46 C34 40 38 38 40 38 M42 44 C42 39 46 37 48 38" fill="none"/>
          </g>
          <path d="M18 10 L46 10" stroke="#D7AE55" stroke-width="3"/>
          <path d="M25 42 L25 66" stroke="#FFFFFF" stroke-width="2.5" stroke-linecap="round" opacity="0.6"/>
        </svg>
        """);

    /// <summary>The village's steward, who speaks in the bubbles: an old man in a blue hood with a white beard.</summary>
    public static Icon Steward { get; } = FromSvg("steward", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">
          <circle cx="64" cy="64" r="62" fill="#3C2C48"/>
          <circle cx="64" cy="64" r="58" fill="#5A436A"/>
          <path d="M18 122 C20 96 38 86 64 86 C90 86 108 96 110 122 Z" fill="#3F6FB0" stroke="#1A2440" stroke-width="3"/>
          <path d="M28 70 C24 36 40 14 64 14 C88 14 104 36 100 70 L92 92 L36 92 Z" fill="#3F6FB0" stroke="#1A2440" stroke-width="3" stroke-linejoin="round"/>
          <path d="M40 62 C40 42 50 32 64 32 C78 32 88 42 88 62 C88 78 78 88 64 88 C50 88 40 78 40 62 Z" fill="#E8B98E" stroke="#5B3A24" stroke-width="2.5"/>
          <path d="M40 66 C44 74 50 76 56 74 L64 78 L72 74 C78 76 84 74 88 66 C90 84 82 106 64 112 C46 106 38 84 40 66 Z" fill="#F4F0E6" stroke="#8C8E96" stroke-width="2.5" stroke-linejoin="round"/>
          <path d="M52 72 C56 68 60 70 64 72 C68 70 72 68 76 72" fill="none" stroke="#C9C4BA" stroke-width="3" stroke-linecap="round"/>
          <path d="M46 50 L58 48 M70 48 L82 50" stroke="#F4F0E6" stroke-width="5" stroke-linecap="round"/>
          <circle cx="54" cy="57" r="3.5" fill="#2A1E30"/>
          <circle cx="74" cy="57" r="3.5" fill="#2A1E30"/>
          <circle cx="55" cy="56" r="1.2" fill="#FFFFFF"/>
          <circle cx="75" cy="56" r="1.2" fill="#FFFFFF"/>
          <path d="M61 58 C60 64 62 67 66 66" fill="none" stroke="#B07A56" stroke-width="2.5" stroke-linecap="round"/>
          <path d="M34 40 C42 22 54 18 64 18" fill="none" stroke="#6A94D0" stroke-width="4" stroke-linecap="round"/>
          <circle cx="64" cy="100" r="5" fill="#F2B632" stroke="#4A3216" stroke-width="2"/>
        </svg>
        """);
}
