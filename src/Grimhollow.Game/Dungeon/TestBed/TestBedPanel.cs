using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.TestBed;

/// <summary>
/// The test bed's controls: at the top left a plate with a button for every enemy kind, the budget's slider and its
/// figure, and a button for every hero, each starting a test; at the top right the way back and the pause.
/// </summary>
public sealed class TestBedPanel : UISafeArea
{
    const int PerRow = 3;
    static readonly Vector2 Cell = new(184, 58);

    readonly List<Button> kindButtons = [];
    readonly int[] picked;

    public TestBedPanel(DungeonManagerDevelopment bed, IReadOnlyList<string> kinds, IReadOnlyList<string> heroes, Action pause)
    {
        Name = "Test bed";
        picked = new int[kinds.Count];
        BackButton = new Button("Back", Theme.Danger, bed.LoadSceneAgain) { Name = "Back" };
        PauseButton = new Button(Icons.Settings, Theme.Round, pause) { Name = "Pause", Size = new Vector2(76, 76), Key = Key.Escape };
        Slider = new Slider((float)bed.roomPower / DungeonManagerDevelopment.MaxRoomPower, _ => bed.ChangeRoomPower()) { Name = "Budget", Grow = 1 };
        SliderText = new Label(bed.roomPower.ToString(CultureInfo.InvariantCulture), Theme.Figure) { Name = "Budget figure", PlainText = true, Size = new Vector2(90, 40) };
        bed.slider = Slider;
        bed.sliderText = SliderText;
        for (var i = 0; i < kinds.Count; i++)
        {
            var index = i;
            kindButtons.Add(new Button(kinds[i], Theme.Plain, () => Pick(bed, index)) { Name = kinds[i], Size = Cell });
        }
        for (var i = 0; i < heroes.Count; i++)
        {
            var index = i;
            HeroButtons.Add(new Button(heroes[i], Theme.Confirm, () => bed.SpawnPlayer(index)) { Name = heroes[i], Size = Cell });
        }
        var column = new Column(10) { Padding = 22 };
        column.Add(new Label("Test Bed", Theme.Name) { Size = new Vector2(0, 50) });
        column.Add(Caption("Enemies"));
        Grid(column, kindButtons);
        column.Add(new Row(12) { Size = new Vector2(0, 56), Children = { Caption("Budget"), Slider, SliderText } });
        column.Add(Caption("Heroes"));
        Grid(column, HeroButtons);
        // The title, two captions and the budget's line, the rows of buttons, and the gaps between them all.
        var rows = ((kinds.Count + PerRow - 1) / PerRow) + ((heroes.Count + PerRow - 1) / PerRow);
        Add(new Stack
        {
            Anchor = Anchor.TopLeft,
            Margin = 20,
            Size = new Vector2((PerRow * Cell.X) + ((PerRow - 1) * 10) + 44, 44 + 50 + (2 * 38) + 56 + (rows * Cell.Y) + ((rows + 3) * 10)),
            Children = { new Image(Theme.Plate) { Anchor = Anchor.Stretch }, column },
        });
        Add(new Row(14)
        {
            Anchor = Anchor.TopRight,
            Margin = 20,
            Size = new Vector2(0, 76),
            Children = { BackButton, PauseButton },
        });
    }

    public Button BackButton { get; }

    public Button PauseButton { get; }

    public Slider Slider { get; }

    public Label SliderText { get; }

    /// <summary>The kind buttons, in the order of the kinds.</summary>
    public IReadOnlyList<Button> KindButtons => kindButtons;

    public List<Button> HeroButtons { get; } = [];

    // Each pick shows on its button, since a kind picked again comes more often.
    void Pick(DungeonManagerDevelopment bed, int index)
    {
        bed.AddEnemy(index);
        picked[index]++;
        var button = kindButtons[index];
        button.Text = button.Name + " ×" + picked[index].ToString(CultureInfo.InvariantCulture);
    }

    static Label Caption(string text) => new(text, Theme.Small) { Size = new Vector2(110, 38) };

    static void Grid(Column column, List<Button> buttons)
    {
        for (var i = 0; i < buttons.Count; i += PerRow)
        {
            var row = new Row(10, Align.Start) { Size = new Vector2(0, Cell.Y) };
            for (var j = i; j < Math.Min(buttons.Count, i + PerRow); j++) row.Add(buttons[j]);
            column.Add(row);
        }
    }
}
