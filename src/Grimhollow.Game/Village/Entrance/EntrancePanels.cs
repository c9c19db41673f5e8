using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Rules.Heroes;
using Grimhollow.Services;
using Grimhollow.Village.Head;

namespace Grimhollow.Village.Entrance;

/// <summary>
/// The entrance's interface: the movement stick at the lower left, the page buttons under the doors, the button to
/// the hero panel, the hero panel itself and the enter card of the door last chosen.
/// </summary>
public sealed class EntrancePanels
{
    public EntrancePanels(DungeonEntrance entrance, IReadOnlyList<string> heroNames)
    {
        EnterButton = new Button("Enter", Theme.Confirm, entrance.EnterDungeon) { Name = "Enter", Key = Engine.Key.Enter };
        DownButton = new Button("<", Theme.Round, entrance.DecreaseDoorLevels) { Name = "Lower levels", Size = new Vector2(76, 76) };
        UpButton = new Button(">", Theme.Round, entrance.IncreaseDoorLevels) { Name = "Higher levels", Size = new Vector2(76, 76) };
        var heroList = new Column(10);
        var cardHeroes = new Column(8);
        for (var i = 0; i < HeroRules.RosterSize; i++)
        {
            var index = i;
            // Every hero but the first starts behind a lock, which the head building takes off.
            var choice = new HeroCard(heroNames[i], () => entrance.ChooseFromPanel(index), () => { }) { Locked = i > 0 };
            var onCard = new HeroCard(heroNames[i], () => entrance.ChooseOnCard(index), () => { }, compact: true) { Locked = i > 0 };
            PanelHeroes.Add(choice);
            CardHeroes.Add(onCard);
            heroList.Add(choice);
            cardHeroes.Add(onCard);
        }
        ChooseHeroPanel = new Panel("Heroes", entrance.CloseChooseHeroPanel)
        {
            Name = "Choose hero",
            Anchor = Anchor.Left,
            Margin = 36,
            Size = new Vector2(380, 0),
            Visible = false,
            Children = { heroList },
        };
        EnterDungeonUI = new Panel("", entrance.CloseEnterCard)
        {
            Name = "Enter dungeon",
            Anchor = Anchor.Right,
            Margin = 36,
            Size = new Vector2(420, 0),
            Visible = false,
            Children =
            {
                new Column(14, Align.Center)
                {
                    RecommendedLevelText,
                    SoldierRewardText,
                    cardHeroes,
                    EnterButton,
                },
            },
        };
        Root = new UISafeArea
        {
            Name = "Dungeon entrance",
            Visible = false,
            Children =
            {
                Stick,
                new Row(18)
                {
                    Anchor = Anchor.Bottom,
                    Margin = 36,
                    Size = new Vector2(0, 76),
                    Children = { DownButton, new Button("Heroes", Theme.Plain, entrance.OpenChooseHeroPanel) { Name = "Heroes" }, UpButton },
                },
                new UIOpeningAnimation(ChooseHeroPanel),
                new UIOpeningAnimation(EnterDungeonUI),
            },
        };
    }

    public Widget Root { get; }

    /// <summary>Walks the previewed hero; WASD and the arrows drive it too.</summary>
    public FloatingStick Stick { get; } = new() { Name = "Stick", Anchor = Anchor.BottomLeft, Offset = new Vector2(0, 150), Size = new Vector2(560, 380) };

    public Button DownButton { get; }

    /// <summary>The enter card's button, which loads the run.</summary>
    public Button EnterButton { get; }

    public Button UpButton { get; }

    public Panel ChooseHeroPanel { get; }

    public Panel EnterDungeonUI { get; }

    public Label RecommendedLevelText { get; } = new("", Theme.Body) { Name = "Recommended", PlainText = true };

    public Label SoldierRewardText { get; } = new("", Theme.Body) { Name = "Reward", PlainText = true };

    /// <summary>The enter card's title.</summary>
    public string HeaderText { get => EnterDungeonUI.Title; set => EnterDungeonUI.Title = value; }

    /// <summary>The heroes of the hero panel, by roster index; the frame marks the chosen one, the lock those not yet open.</summary>
    public List<HeroCard> PanelHeroes { get; } = [];

    /// <summary>The same heroes on the enter card.</summary>
    public List<HeroCard> CardHeroes { get; } = [];
}
