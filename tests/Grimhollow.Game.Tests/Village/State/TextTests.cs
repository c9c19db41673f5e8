/*
 * Pins the static GameManager helpers that write amounts and times as text and pick the stock an
 * equipment step is paid from; they need no scene.
 */
using Grimhollow.Protocol;
using Grimhollow.Village;

namespace Grimhollow.Game.Tests.Village.State;

public class TextTests
{
    /// <summary>
    /// The decimal is cut, not rounded, so 999999 stays "999,9K". Negative amounts get no suffix.
    /// </summary>
    [Theory]
    [InlineData(999, "999"), InlineData(1000, "1,0K"), InlineData(1999, "1,9K"), InlineData(999_999, "999,9K")]
    [InlineData(1_000_000, "1,0M"), InlineData(25_750_000, "25,7M"), InlineData(-5, "-5"), InlineData(-5000, "-5000")]
    public void Amounts_are_cut_to_one_decimal(int amount, string text) =>
        Assert.Equal(text, GameManager.AmountToTextConverter(amount));

    /// <summary>
    /// Hours run on past a day: 360000 seconds are 100 hours.
    /// </summary>
    [Theory]
    [InlineData(0, "00:00:00"), InlineData(59, "00:00:59"), InlineData(3661, "01:01:01"), InlineData(360_000, "100:00:00")]
    public void Times_are_hours_minutes_and_seconds_without_days(int seconds, string text) =>
        Assert.Equal(text, GameManager.TimeToStringConverter(seconds));

    /// <summary>
    /// At building level 5 the tool level alone moves the price from wood to stone to iron.
    /// </summary>
    [Theory]
    [InlineData(2, 3, Enums.ResourceType.Wood), InlineData(3, 1, Enums.ResourceType.Wood), InlineData(4, 3, Enums.ResourceType.Stone)]
    [InlineData(5, 1, Enums.ResourceType.Wood), InlineData(5, 2, Enums.ResourceType.Stone), InlineData(5, 3, Enums.ResourceType.Iron)]
    public void An_equipment_step_is_paid_from_the_stock_its_levels_name(int buildingLevel, int toolLevel, Enums.ResourceType stock) =>
        Assert.Equal(stock, GameManager.GetToolResource(buildingLevel, toolLevel));
}
