using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Dungeon.Tutorial.Hints;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Tutorial;

/// <summary>
/// What the tutorial keeps on screen: its name over the progress bar and text with a mark for each finished room, the
/// exit and the pause, the "stronger" message, the typed hint and the highlights over the stick and the hero's buttons.
/// </summary>
public sealed class TutorialHud : UISafeArea
{
    public TutorialHud(Action exit, Action pause, int rooms)
    {
        Name = "Tutorial HUD";
        var marks = new Row(10) { Size = new Vector2(0, 30) };
        for (var i = 0; i < rooms; i++)
        {
            var mark = new Image(Icons.Check) { Name = "Room " + (i + 1) + " finished", Size = new Vector2(30, 30), Visible = false };
            RoomFinishedImages.Add(mark);
            marks.Add(new Stack { Size = new Vector2(30, 30), Children = { new Image(Theme.Pill) { Anchor = Anchor.Stretch }, mark } });
        }
        Add(new Column(10, Align.Center)
        {
            Anchor = Anchor.Top,
            Margin = 20,
            Size = new Vector2(560, 150),
            Children =
            {
                Pieces.NamePlate(DungeonNameText, 420),
                new Row(14) { Children = { FillBar, DungeonRatioText } },
                marks,
            },
        });
        // The hero cannot fall here, so without its own exit the tutorial would hold a player who wants out to its end.
        Add(new Row(14)
        {
            Anchor = Anchor.TopRight,
            Margin = 20,
            Size = new Vector2(0, 76),
            Children =
            {
                new Button("Exit", Theme.Danger, exit) { Name = "Exit" },
                new Button(Icons.Settings, Theme.Round, pause) { Name = "Pause", Size = new Vector2(76, 76), Key = Engine.Key.Escape },
            },
        });
        BuffInfo = new Stack
        {
            Name = "Stronger",
            Anchor = Anchor.Top,
            Offset = new Vector2(0, -190),
            Size = new Vector2(620, 80),
            Visible = false,
            Children = { new Image(Theme.Pill) { Anchor = Anchor.Stretch }, BuffInfoText },
        };
        Add(BuffInfo);
    }

    public Label DungeonNameText { get; } = new("Dungeon Tutorial", Theme.Name) { Name = "Dungeon name", PlainText = true };

    public Bar FillBar { get; } = new(0, Theme.Progress) { Name = "Progress", Size = new Vector2(420, 26) };

    public Label DungeonRatioText { get; } = new("%0", Theme.Figure) { Name = "Progress text", PlainText = true, Size = new Vector2(90, 40) };

    public List<Image> RoomFinishedImages { get; } = [];

    /// <summary>The "stronger" message's plate, shown for a moment under the progress as each later room begins.</summary>
    public Widget BuffInfo { get; }

    public Label BuffInfoText { get; } = new("", Theme.Figure) { Name = "Stronger text", PlainText = true, Anchor = Anchor.Center };

    /// <summary>The typed hint; its place is changed by the tutorial, so it stands outside the safe area's layout.</summary>
    public HintPanel Hint { get; } = new() { Visible = false };

    public Highlight JoystickFx { get; } = new("Stick highlight");

    public Highlight AttackButtonFx { get; } = new("Attack highlight");

    public Highlight DashButtonFx { get; } = new("Dash highlight");

    public Highlight UltiButtonFx { get; } = new("Skill highlight");

    /// <summary>The progress as the tutorial reckons it, 0 to 1: the bar and "%" with the whole percent.</summary>
    public void ShowRatio(float x)
    {
        FillBar.IncreaseTo(x, 0.5f);
        DungeonRatioText.Text = "%" + ((int)(x * 100)).ToString(CultureInfo.InvariantCulture);
    }
}
