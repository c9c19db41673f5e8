using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Village;

/// <summary>
/// The village's header inside the safe area: the player's name and power at the top left; soldiers,
/// gold and diamonds at the top right beside the settings button. Every text is shown as it is.
/// </summary>
public sealed class VillageHeader : UISafeArea
{
    /// <summary>How far the header reaches down from the top of the screen: the power and food counters end at 170.</summary>
    public const float Depth = 180;

    public VillageHeader(Action openSettings)
    {
        Name = "Header";
        Add(new Column(12, Align.Start)
        {
            Anchor = Anchor.TopLeft,
            Margin = 20,
            Size = new Vector2(360, 150),
            Children = { Pieces.NamePlate(PlayerNameText, 360), Pieces.Counter(Emblems.Power, PowerText, 220) },
        });
        Add(new Row(14)
        {
            Anchor = Anchor.TopRight,
            Margin = 20,
            Size = new Vector2(0, 76),
            Children =
            {
                Pieces.Counter(Emblems.Soldier, SoldierText, 210),
                Pieces.Counter(Icons.Gold, GoldText, 230),
                Pieces.Counter(Icons.Diamond, DiamondText, 210),
                new Button(Icons.Settings, Theme.Round, openSettings) { Name = "Settings", Size = new Vector2(76, 76) },
            },
        });
    }

    public Label PlayerNameText { get; } = Text("", Theme.Name);

    public Label GoldText { get; } = Text("0", Theme.Figure);

    public Label SoldierText { get; } = Text("0", Theme.Figure);

    public Label DiamondText { get; } = Text("0", Theme.Figure);

    public Label PowerText { get; } = Text("0", Theme.Figure);

    static Label Text(string text, TextStyle style) => new(text, style) { PlainText = true };
}
