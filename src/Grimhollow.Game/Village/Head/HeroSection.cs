using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Rules.Heroes;

namespace Grimhollow.Village.Head;

/// <summary>
/// The roster part of the head building's panel: the six heroes to choose from, the chosen one alive in its preview
/// with arrows to step through the open ones, its stats by level and the price of its next level.
/// </summary>
public sealed class HeroSection : Widget
{
    public HeroSection(HeroPreview preview, HeroSectionActions actions)
    {
        // The stats take what the row has to spare, as in the narrow layout the counters above are wider than the rest.
        var row = new Row(26, Align.Start) { Anchor = Anchor.Stretch };
        Children.Add(row);
        for (var i = 0; i < Cards.Length; i++)
        {
            var index = i;
            Cards[i] = new HeroCard(Rules.Tables.Shipped.Heroes[i].HeroName, () => actions.Select(index), () => actions.Locked(index));
            Roster.Add(Cards[i]);
        }
        PreviousButton = new Button("<", Theme.Round, actions.Previous) { Name = "Previous hero", Size = new Vector2(64, 64), Anchor = Anchor.Left, Offset = new Vector2(8, 0) };
        NextButton = new Button(">", Theme.Round, actions.Next) { Name = "Next hero", Size = new Vector2(64, 64), Anchor = Anchor.Right, Offset = new Vector2(-8, 0) };
        HeroUpgradeButton = new Button("Upgrade", Theme.Confirm, actions.Upgrade) { Name = "Upgrade hero", Size = new Vector2(300, 76) };
        row.Add(Roster);
        row.Add(new Stack
        {
            Size = preview.View.Size,
            Children =
            {
                new Image(Theme.Row) { Anchor = Anchor.Stretch },
                preview.View,
                PreviousButton,
                NextButton,
                LevelUpText,
            },
        });
        // Close set, so that the roster's panel fits between the header and the bar at the foot.
        row.Add(new Column(8)
        {
            Size = new Vector2(440, 0),
            Grow = 1,
            Children =
            {
                HeroNameText,
                HeroLevelText,
                Pieces.Line(Glyph(Icons.Get("blade")), Caption("Attack"), AttackText),
                Pieces.Line(Glyph(Icons.Get("ward")), Caption("Defence"), DefenceText),
                Pieces.Line(Glyph(Icons.Get("heart")), Caption("Health"), HealthText),
                Pieces.Line(TroopTypeImage, TroopTypeText, TroopText),
                Pieces.Line(Glyph(Icons.Gold), NeededGoldText),
                new Row(0) { Justify = Justify.Center, Children = { HeroUpgradeButton } },
            },
        });
    }

    /// <summary>The troop classes' marks, by roster index mod 3: warrior, archer, wizard.</summary>
    public static readonly Icon[] TroopIcons = [Icons.Get("blade"), Icons.Get("ricochet"), Icons.Get("flame")];

    public HeroCard[] Cards { get; } = new HeroCard[HeroRules.RosterSize];

    /// <summary>The column of cards; hidden in the narrow layout, where the preview's arrows choose.</summary>
    public Column Roster { get; } = new(10);

    public Button PreviousButton { get; }

    public Button NextButton { get; }

    public Button HeroUpgradeButton { get; }

    public Label HeroNameText { get; } = new("", Theme.Name) { Name = "Hero name", PlainText = true };

    public Label HeroLevelText { get; } = new("", Theme.Body) { Name = "Hero level", PlainText = true };

    public Label AttackText { get; } = Figure("Attack");

    public Label DefenceText { get; } = Figure("Defence");

    public Label HealthText { get; } = Figure("Health");

    public Label TroopText { get; } = Figure("Troops");

    public Label TroopTypeText { get; } = new("Capacity", Theme.Body) { Grow = 1 };

    public Image TroopTypeImage { get; } = Glyph(TroopIcons[0]);

    public Label NeededGoldText { get; } = new("", Theme.Figure) { Name = "Needed gold", PlainText = true, Grow = 1 };

    /// <summary>Shown for a moment after a hero upgrade, on the floor of the preview below the hero's feet, where it
    /// covers nothing of the figure: over its head it would hide a helmet's plume or a wizard's hat.</summary>
    public Label LevelUpText { get; } = new("Level up!", Theme.Title) { Name = "Level up", Anchor = Anchor.Bottom, Offset = new Vector2(0, 12), Visible = false };

    static Label Figure(string name) => new("", Theme.Figure) { Name = name, PlainText = true };

    static Label Caption(string text) => new(text, Theme.Body) { Grow = 1 };

    static Image Glyph(Icon icon) => new(icon) { Size = new Vector2(44, 44) };
}

/// <summary>What the hero section's controls do.</summary>
public sealed record HeroSectionActions(Action<int> Select, Action<int> Locked, Action Previous, Action Next, Action Upgrade);
