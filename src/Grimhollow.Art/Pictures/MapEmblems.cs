using Grimhollow.Engine.Interface;

namespace Grimhollow.Art;

// The pictures of the world map's controls, its targets and the battle reports.
public static partial class Emblems
{
    /// <summary>The world map: a parchment with a red route to a cross.</summary>
    public static Icon World { get; } = FromSvg("world", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M8 12 L22 8 L42 14 L56 10 L56 52 L42 56 L22 50 L8 54 Z" fill="#E9D7A8" stroke="#3A2A18" stroke-width="3" stroke-linejoin="round"/>
          <path d="M22 8 L22 50 M42 14 L42 56" stroke="#B89A62" stroke-width="2"/>
          <path d="M14 44 C20 36 26 40 30 32 C34 24 40 28 44 22" fill="none" stroke="#C23B32" stroke-width="3" stroke-dasharray="4 3" stroke-linecap="round"/>
          <path d="M44 16 L50 22 M50 16 L44 22" stroke="#3A2A18" stroke-width="3" stroke-linecap="round"/>
          <circle cx="16" cy="22" r="4" fill="#5E9144"/><circle cx="34" cy="46" r="3" fill="#5E9144"/>
        </svg>
        """);

    /// <summary>The village: a timber house with a red roof.</summary>
    public static Icon Village { get; } = FromSvg("village", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M14 30 L14 56 L50 56 L50 30 Z" fill="#EBDDBF" stroke="#3A2A18" stroke-width="3"/>
          <path d="M14 30 L50 56 M50 30 L14 56" stroke="#5B3A24" stroke-width="2.5"/>
          <path d="M6 32 L32 10 L58 32 Z" fill="#B5523B" stroke="#3A1A10" stroke-width="3" stroke-linejoin="round"/>
          <rect x="27" y="40" width="10" height="16" fill="#5B3A24" stroke="#3A2A18" stroke-width="2"/>
          <rect x="42" y="12" width="6" height="12" fill="#8C8E96" stroke="#3A2A18" stroke-width="2"/>
        </svg>
        """);

    /// <summary>Mail: a sealed letter.</summary>
    public static Icon Mail { get; } = FromSvg("mail", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <rect x="6" y="14" width="52" height="38" rx="4" fill="#EBDDBF" stroke="#3A2A18" stroke-width="3"/>
          <path d="M8 17 L32 36 L56 17" fill="none" stroke="#3A2A18" stroke-width="3" stroke-linejoin="round"/>
          <circle cx="32" cy="36" r="7" fill="#C23B32" stroke="#5A1410" stroke-width="2"/>
        </svg>
        """);

    /// <summary>Search: a magnifying glass.</summary>
    public static Icon Search { get; } = FromSvg("search", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M38 38 L56 56" stroke="#5B3A24" stroke-width="9" stroke-linecap="round"/>
          <path d="M38 38 L56 56" stroke="#7A5234" stroke-width="5" stroke-linecap="round"/>
          <circle cx="26" cy="26" r="17" fill="#9CC8E8" fill-opacity="0.6" stroke="#D9B262" stroke-width="5"/>
          <path d="M18 20 C20 16 24 14 28 14" stroke="#FFFFFF" stroke-width="3" stroke-linecap="round" fill="none"/>
        </svg>
        """);

    /// <summary>The arrow toward the own city: a gold point with a dark rim, drawn pointing up.</summary>
    public static Icon Arrow { get; } = FromSvg("arrow", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M32 4 L56 44 L40 38 L40 60 L24 60 L24 38 L8 44 Z" fill="#F2B632" stroke="#2A1E30" stroke-width="3" stroke-linejoin="round"/>
        </svg>
        """);

    /// <summary>A city: a keep with a banner.</summary>
    public static Icon City { get; } = FromSvg("city", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M10 58 L10 30 L16 30 L16 34 L22 34 L22 30 L28 30 L28 58 Z M36 58 L36 30 L42 30 L42 34 L48 34 L48 30 L54 30 L54 58 Z" fill="#8C8E96" stroke="#23202A" stroke-width="3" stroke-linejoin="round"/>
          <path d="M22 58 L22 22 L42 22 L42 58 Z" fill="#A4A6AE" stroke="#23202A" stroke-width="3"/>
          <path d="M28 58 L28 46 C28 42 36 42 36 46 L36 58 Z" fill="#5B3A24"/>
          <path d="M32 22 L32 4" stroke="#5B3A24" stroke-width="3"/><path d="M32 5 L46 9 L32 14 Z" fill="#3F6FB0"/>
        </svg>
        """);

    /// <summary>A gold camp: a chest of coins.</summary>
    public static Icon GoldCamp { get; } = FromSvg("gold-camp", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <rect x="8" y="28" width="48" height="28" rx="3" fill="#5B3A24" stroke="#23140A" stroke-width="3"/>
          <ellipse cx="32" cy="26" rx="20" ry="9" fill="#F2B632" stroke="#7A5010" stroke-width="2.5"/>
          <circle cx="24" cy="20" r="5" fill="#FFD36B" stroke="#7A5010" stroke-width="2"/><circle cx="38" cy="18" r="5" fill="#FFD36B" stroke="#7A5010" stroke-width="2"/>
          <rect x="28" y="36" width="8" height="10" fill="#D9B262" stroke="#23140A" stroke-width="2"/>
        </svg>
        """);

    /// <summary>A bandit camp: a red tent by a fire.</summary>
    public static Icon FoodCamp { get; } = FromSvg("food-camp", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M4 54 L24 12 L44 54 Z" fill="#C23B32" stroke="#3A1010" stroke-width="3" stroke-linejoin="round"/>
          <path d="M18 54 L24 34 L30 54 Z" fill="#2B2A3A"/>
          <path d="M50 54 C42 48 48 40 50 32 C54 40 60 46 52 54 Z" fill="#FF9A3C" stroke="#7A3010" stroke-width="2"/>
          <path d="M42 56 L60 52 M42 52 L60 56" stroke="#5B3A24" stroke-width="3" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>A mine camp: a pick over rocks and ore.</summary>
    public static Icon MineCamp { get; } = FromSvg("mine-camp", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <path d="M6 56 L16 36 L28 40 L36 28 L50 34 L58 56 Z" fill="#8C8E96" stroke="#23202A" stroke-width="3" stroke-linejoin="round"/>
          <path d="M22 48 L28 44 L32 50 Z M40 44 L46 40 L48 48 Z" fill="#6FE3E0" stroke="#23202A" stroke-width="2"/>
          <path d="M14 8 C26 4 40 8 48 18" fill="none" stroke="#3A3B42" stroke-width="6" stroke-linecap="round"/>
          <path d="M32 8 L20 34" stroke="#7A5234" stroke-width="5" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>The attacker's side of a report: a sword raised.</summary>
    public static Icon Attacker { get; } = FromSvg("attacker", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <circle cx="32" cy="32" r="28" fill="#7A2420" stroke="#F2B632" stroke-width="3"/>
          <path d="M42 10 L48 10 L48 16 L28 40 L24 36 Z" fill="#D7DCE4" stroke="#23202A" stroke-width="2.5" stroke-linejoin="round"/>
          <path d="M18 34 L30 46 M22 42 L16 48" stroke="#D9B262" stroke-width="4" stroke-linecap="round"/>
        </svg>
        """);

    /// <summary>The defender's side of a report: a shield.</summary>
    public static Icon Defender { get; } = FromSvg("defender", """
        <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">
          <circle cx="32" cy="32" r="28" fill="#24406A" stroke="#F2B632" stroke-width="3"/>
          <path d="M32 12 L48 18 C48 34 42 44 32 52 C22 44 16 34 16 18 Z" fill="#8C8E96" stroke="#23202A" stroke-width="2.5" stroke-linejoin="round"/>
          <path d="M32 16 L32 48 M20 26 L44 26" stroke="#D9B262" stroke-width="3"/>
        </svg>
        """);
}
