using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Village.Head;

namespace Grimhollow.World;

/// <summary>
/// The troop panel of an expedition: a card for each class's hero, the roster's levels, a slider of soldiers for each
/// class, the soldiers, food and time it takes, the hint of the chance to win, and the attack button.
/// </summary>
public sealed class TroopPanel
{
    static readonly string[] Classes = ["Warriors", "Archers", "Wizards"];
    readonly Slider[] sliders = new Slider[3];

    /// <param name="portraits">A portrait stage for each class's card.</param>
    public TroopPanel(TroopActions actions, IReadOnlyList<HeroPreview> portraits)
    {
        Cards = [.. Enumerable.Range(0, 3).Select(c => new HeroSlot(Classes[c], ClassIcon(c), portraits[c], () => actions.ChangeHero(c)))];
        // One size for the whole roster, that of the longest name.
        var captions = new CaptionGroup();
        HeroButtons = [.. Enumerable.Range(0, 6).Select(i => new Button("", Theme.Plain, () => actions.SelectHero(i)) { Name = "Roster " + i, Size = new Vector2(160, 60), Captions = captions })];
        var rows = new Column(10);
        for (var c = 0; c < 3; c++)
        {
            var index = c;
            sliders[c] = new Slider(0, _ => actions.SliderChanged(index)) { Name = Classes[c] + " Slider", Grow = 1 };
            CountTexts[c] = new Label("0", Theme.Figure) { Name = Classes[c] + " Count", PlainText = true, Size = new Vector2(90, 40) };
            rows.Add(Pieces.Line(
                new Image(ClassIcon(c)) { Size = new Vector2(44, 44) },
                new Label(Classes[c], Theme.Body) { PlainText = true, Size = new Vector2(150, 40) },
                new Button("-", Theme.Plain, () => actions.Decrease(index)) { Name = Classes[c] + " Less", Size = new Vector2(56, 48) },
                sliders[c],
                new Button("+", Theme.Plain, () => actions.Increase(index)) { Name = Classes[c] + " More", Size = new Vector2(56, 48) },
                CountTexts[c]));
        }
        AttackButton = new Button("Attack", Theme.Danger, actions.Attack) { Name = "Attack", Size = new Vector2(300, 84) };
        var roster = new Row(10) { Justify = Justify.Center };
        foreach (var button in HeroButtons) roster.Add(button);
        var cards = new Row(16) { Justify = Justify.Center };
        foreach (var card in Cards) cards.Add(card);
        Panel = new Panel("Expedition", actions.Close)
        {
            Name = "Troops",
            Size = new Vector2(1100, 0),
            Visible = false,
            Children =
            {
                new Column(14)
                {
                    cards,
                    roster,
                    rows,
                    new Row(24, Align.Center)
                    {
                        Justify = Justify.Center,
                        Children =
                        {
                            new Image(Emblems.Soldier) { Size = new Vector2(44, 44) }, TroopText,
                            new Image(Icons.Food) { Size = new Vector2(44, 44) }, NeededFoodText,
                            new Image(Icons.Get("hourglass")) { Size = new Vector2(44, 44) }, NeededTimeText,
                        },
                    },
                    ProbabilityText,
                    new Row(0) { Justify = Justify.Center, Children = { AttackButton } },
                },
            },
        };
        Root = new UIOpeningAnimation(Panel);
    }

    static Icon ClassIcon(int c) => Icons.Get(c switch { 0 => "blade", 1 => "ricochet", _ => "flame" });

    public Widget Root { get; }

    public Panel Panel { get; }

    public IReadOnlyList<HeroSlot> Cards { get; }

    public IReadOnlyList<Button> HeroButtons { get; }

    public Label[] CountTexts { get; } = new Label[3];

    public Label TroopText { get; } = new("", Theme.Figure) { Name = "Soldiers", PlainText = true };

    public Label NeededFoodText { get; } = new("", Theme.Figure) { Name = "Food", PlainText = true };

    public Label NeededTimeText { get; } = new("", Theme.Figure) { Name = "Time", PlainText = true };

    public Label ProbabilityText { get; } = new("", Theme.Body) { Name = "Chance" };

    public Button AttackButton { get; }

    public bool IsOpen => Panel.Visible;

    public void Show() => Film(Panel.Visible = true);

    public void Hide() => Film(Panel.Visible = false);

    void Film(bool shown)
    {
        foreach (var card in Cards) card.Filming = shown;
    }

    /// <summary>The roster button of hero <paramref name="i"/>: its level, and usable only above 0.</summary>
    public void SetHeroButton(int i, int level)
    {
        // The first name alone, so that six fit in a row.
        HeroButtons[i].Text = Village.GameManager.GetHeroName(i).Split(' ')[0] + " Lv. " + level.ToString(CultureInfo.InvariantCulture);
        HeroButtons[i].Interactable = level > 0;
    }

    /// <summary>Sets a class's slider to <paramref name="value"/> of at most <paramref name="max"/> soldiers, without calling its listener.</summary>
    public void SetSlider(int c, int value, int max)
    {
        sliders[c].Value = max > 0 ? (float)value / max : 0;
        sliders[c].Interactable = max > 0;
    }

    /// <summary>The soldiers a class's slider stands at, out of <paramref name="max"/>.</summary>
    public int SliderValue(int c, int max) => (int)MathF.Round(sliders[c].Value * max);

    public Slider Slider(int c) => sliders[c];
}

/// <summary>What the troop panel's controls do.</summary>
public sealed record TroopActions(Action<int> ChangeHero, Action<int> SelectHero, Action<int> SliderChanged, Action<int> Increase, Action<int> Decrease, Action Attack, Action Close);
