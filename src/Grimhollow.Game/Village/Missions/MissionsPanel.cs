using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;

namespace Grimhollow.Village.Missions;

/// <summary>The missions panel: the chapter's name and its claim, over the rows of the chapter's missions.</summary>
public sealed class MissionsPanel
{
    public MissionsPanel(Missions missions, int rows, Action close)
    {
        ChapterButton = new Button("Claim Chapter", Theme.Confirm, missions.ClaimChapter) { Name = "Claim Chapter", Size = new Vector2(320, 72), Interactable = false };
        var list = new ScrollList(10) { Name = "Missions List", Grow = 1 };
        for (var i = 0; i < rows; i++)
        {
            var row = new Mission(missions, i) { Visible = false };
            MissionList.Add(row);
            list.Add(row);
        }
        Panel = new Panel("Missions", close)
        {
            Name = "Missions Panel",
            // Wide enough for a long title beside three rewards and the row's control at full size; a little below
            // the middle, clear of the header's counters at 4:3.
            Size = new Vector2(1240, 780),
            Offset = new Vector2(0, -35),
            Visible = false,
            Children =
            {
                new Column(14)
                {
                    Anchor = Anchor.Stretch,
                    Children =
                    {
                        new Row(16, Align.Center) { Size = new Vector2(0, 72), Children = { ChapterText, ChapterButton } },
                        list,
                    },
                },
            },
        };
        Root = new UIOpeningAnimation(Panel);
    }

    public Widget Root { get; }

    public Panel Panel { get; }

    /// <summary>The rows, in display order.</summary>
    public List<Mission> MissionList { get; } = [];

    public Label ChapterText { get; } = new("", Theme.Name) { Name = "Chapter", PlainText = true, Grow = 1 };

    /// <summary>Claims the chapter; it can be pressed only once every mission of it is claimed.</summary>
    public Button ChapterButton { get; }
}
