using System.Globalization;
using Grimhollow.Protocol;
using Grimhollow.Rules.Buildings;

namespace Grimhollow.Village;

// The number and time texts of the village and the world map, and which stock pays an equipment step.
public sealed partial class GameManager
{
    /// <summary>Below 1000 the number itself; else thousands or millions with one truncated decimal: 1,9K, 2,0M.</summary>
    public static string AmountToTextConverter(int amount)
    {
        if (amount < 1000) return amount.ToString(CultureInfo.InvariantCulture);
        if (amount < 1_000_000) return Cut(amount / 1000, amount % 1000 / 100, 'K');
        return Cut(amount / 1_000_000, amount % 1_000_000 / 100_000, 'M');
    }

    /// <summary>Hours, minutes and seconds, two digits at least each: 100 hours is 100:00:00.</summary>
    public static string TimeToStringConverter(int seconds) =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 3600:D2}:{seconds % 3600 / 60:D2}:{seconds % 60:D2}");

    /// <summary>The stock that pays the next equipment step of a building at <paramref name="buildingLevel"/>.</summary>
    public static Enums.ResourceType GetToolResource(int buildingLevel, int toolLevel) =>
        Equipment.GetToolResource(buildingLevel, toolLevel);

    static string Cut(int whole, int tenth, char unit) =>
        string.Create(CultureInfo.InvariantCulture, $"{whole},{tenth}{unit}");
}
