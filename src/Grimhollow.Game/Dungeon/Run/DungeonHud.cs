using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Run;

/// <summary>
/// What stays on screen during a run: the dungeon's name over the run's progress at the top, the exit and pause
/// buttons at the top right, and the catch that keeps touches off the controls while the boss is shown.
/// </summary>
public sealed class DungeonHud : UISafeArea
{
    float fill;

    public DungeonHud(Action exit, Action pause)
    {
        Name = "Dungeon HUD";
        ExitButton = new Button("Exit", Theme.Danger, exit) { Name = "Exit" };
        PauseButton = new Button(Icons.Settings, Theme.Round, pause) { Name = "Pause", Size = new Vector2(76, 76), Key = Key.Escape };
        Add(new Column(10, Align.Center)
        {
            Anchor = Anchor.Top,
            Margin = 20,
            Size = new Vector2(520, 110),
            Children = { Pieces.NamePlate(DungeonNameText, 420), ProgressBar },
        });
        Add(new Row(14)
        {
            Anchor = Anchor.TopRight,
            Margin = 20,
            Size = new Vector2(0, 76),
            Children = { ExitButton, PauseButton },
        });
    }

    public Label DungeonNameText { get; } = new("", Theme.Name) { Name = "Dungeon name", PlainText = true };

    public Bar ProgressBar { get; } = new(0, Theme.Progress) { Name = "Progress", Size = new Vector2(480, 26) };

    public Button ExitButton { get; }

    public Button PauseButton { get; }

    /// <summary>Covers the screen and swallows every touch while the boss is introduced.</summary>
    public Widget InputBlocker { get; } = new("Input blocker") { Anchor = Anchor.Stretch, HitTest = true, Visible = false };

    /// <summary>The run's progress, 0 to 1; the bar slides to it.</summary>
    public float Fill
    {
        get => fill;
        set
        {
            fill = Math.Clamp(value, 0, 1);
            if (fill <= 0) ProgressBar.SetNow(0);
            else ProgressBar.IncreaseTo(fill, 0.5f);
        }
    }
}
