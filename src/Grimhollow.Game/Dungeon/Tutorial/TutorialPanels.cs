using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Tutorial;

/// <summary>The tutorial's two panels over a dimmed scene: the open chest, whose button ends the last room, and the defeat, whose one way leads home.</summary>
public sealed class TutorialPanels
{
    public TutorialPanels(Action chestOpened, Action returnVillage)
    {
        // The tutorial pays nothing: the chest shows what a dungeon's end is, its gold comes from real runs.
        ChestRewardPanel = Notice("Treasure", "Chest reward", "The Undead knight has fallen and his chest lies open. Real dungeons pay their gold and soldiers here.",
            new Button("Continue", Theme.Confirm, chestOpened) { Name = "Continue", Key = Engine.Key.Enter },
            new Image(Icons.Gold) { Size = new Vector2(96, 96) });
        DefeatPanel = Notice("Defeated", "Defeat", "Your champion has fallen. Rest in the village and come back stronger.",
            new Button("Return to the village", Theme.Confirm, returnVillage) { Name = "Return", Key = Engine.Key.Enter });
        Root = new Widget
        {
            Anchor = Anchor.Stretch,
            Children = { new Scrim(ChestRewardPanel), new UIOpeningAnimation(ChestRewardPanel), new Scrim(DefeatPanel), new UIOpeningAnimation(DefeatPanel) },
        };
    }

    public Widget Root { get; }

    public Panel ChestRewardPanel { get; }

    public Panel DefeatPanel { get; }

    // A centred panel: a line of text, what it shows besides, and its one button.
    static Panel Notice(string title, string name, string text, Button button, Widget? shown = null)
    {
        var column = new Column(22, Align.Center)
        {
            new Label(text, Theme.Body) { PlainText = true, Wrap = true, Size = new Vector2(560, 0), Align = TextAlign.Center },
        };
        if (shown is not null) column.Add(shown);
        column.Add(button);
        // Below the middle, so that the open chest over the hero stays in sight.
        return new Panel(title) { Name = name, Size = new Vector2(640, 0), Anchor = Anchor.Center, Offset = new Vector2(0, -170), Visible = false, Children = { column } };
    }
}
