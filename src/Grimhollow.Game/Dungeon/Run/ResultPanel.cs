/*
 * Builds a hidden, centred panel once and keeps its labels exposed, so the run can write the
 * outcome, soldiers, gold and header through the properties. Visibility of the panel is the only
 * state: Show sets it and IsOpen reads it. The return button, also bound to Enter, just runs the
 * callback given to the constructor.
 */
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Dungeon.Run;

/// <summary>The panel at a run's end: the dungeon and its outcome, the soldiers and gold the back-end granted, and the way home.</summary>
public sealed class ResultPanel
{
    public ResultPanel(Action returnVillage)
    {
        Panel = new Panel("")
        {
            Name = "Result",
            Size = new Vector2(640, 0),
            Anchor = Anchor.Center,
            Visible = false,
            Children =
            {
                new Column(22, Align.Center)
                {
                    // Property initializers run before the constructor body, so the three labels
                    // already exist when the tree takes them in. Text set on them later shows in
                    // the panel because these are the same objects.
                    DungeonStateText,
                    new Row(30)
                    {
                        Pieces.Counter(Emblems.Soldier, SoldierEarnedText, 230),
                        Pieces.Counter(Icons.Gold, GoldEarnedText, 230),
                    },
                    new Button("Return to the village", Theme.Confirm, returnVillage) { Name = "Return", Key = Engine.Key.Enter },
                },
            },
        };
        Root = new Widget { Anchor = Anchor.Stretch, Children = { new Scrim(Panel), new UIOpeningAnimation(Panel) } };
    }

    public Widget Root { get; }

    public Panel Panel { get; }

    public Label DungeonStateText { get; } = new("", Theme.Title) { Name = "Outcome", PlainText = true };

    public Label SoldierEarnedText { get; } = new("0", Theme.Figure) { Name = "Soldiers earned", PlainText = true };

    public Label GoldEarnedText { get; } = new("0", Theme.Figure) { Name = "Gold earned", PlainText = true };

    /// <summary>The panel's header: the dungeon's level.</summary>
    public string Header { get => Panel.Title; set => Panel.Title = value; }

    public bool IsOpen => Panel.Visible;

    public void Show() => Panel.Visible = true;
}
