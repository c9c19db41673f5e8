using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using SkiaSharp;

namespace Grimhollow.Village.Missions;

/// <summary>
/// The missions' controls at the foot of the village screen: the way down to the dungeon, the roster of heroes, the
/// missions button with its red dot, and the current mission in one line, which leads to it when pressed.
/// </summary>
public sealed class MissionsBar : UISafeArea
{
    static readonly Skin Dot = new FlatSkin(new SKColor(0xD9, 0x3A, 0x2E), 100, ThemeColors.GoldLight, 3);

    public MissionsBar(Action goToDungeon, Action openHeroes, Action openMissions, Action pressLine)
    {
        Name = "Missions Bar";
        DungeonButton = new Button(Emblems.Dungeon, Theme.Round, goToDungeon) { Name = "Dungeon", Size = new Vector2(84, 84) };
        MissionsButton = new Button(Emblems.Missions, Theme.Round, openMissions) { Name = "Missions", Size = new Vector2(84, 84), Children = { RedDot } };
        HeroesButton = new Button(Emblems.Heroes, Theme.Round, openHeroes) { Name = "Heroes", Size = new Vector2(84, 84) };
        VillageOnly = new Row(16) { Name = "Village Only", Size = new Vector2(0, 84), Children = { DungeonButton, HeroesButton } };
        TextPanelButton = new Button("", Theme.Plain, pressLine) { Name = "Current Mission", Anchor = Anchor.Stretch };
        Line = new Stack
        {
            Anchor = Anchor.Stretch,
            Visible = false,
            Children =
            {
                TextPanelButton,
                new Row(10, Align.Center)
                {
                    Padding = 14,
                    Children = { new Image(Emblems.Missions) { Size = new Vector2(40, 40) }, TextPanelText },
                },
            },
        };
        TextPanel = new Stack { Name = "Mission Line", Size = new Vector2(LineWidth, 72), Children = { Line } };
        Controls = new Row(Gap, Align.Center)
        {
            Name = "Mission Controls",
            Anchor = Anchor.Bottom,
            Margin = 28,
            Offset = VillageOffset,
            Size = new Vector2(0, 84),
            Children = { VillageOnly, MissionsButton, TextPanel },
        };
        Add(Controls);
    }

    const float Gap = 16;

    const float LineWidth = 460;

    // Left of the middle, clear of the map's buttons on the right at 4:3.
    static readonly Vector2 VillageOffset = new(-120, 0);

    /// <summary>
    /// Stands the row left of the middle in the village; on the map, where the way down gives way, the rest joins the
    /// map's own buttons, <paramref name="mapButtons"/> units wide at the bottom right, instead of standing alone on the land.
    /// </summary>
    public void Place(float? mapButtons)
    {
        Controls.Anchor = mapButtons is null ? Anchor.Bottom : Anchor.BottomRight;
        // The line keeps its room in the village, so that the row does not move when it shows; on the map an empty
        // one would part the button from the map's, and the gap before it goes with it.
        var folded = mapButtons is not null && !Line.Visible;
        TextPanel.Size = new Vector2(folded ? 0 : LineWidth, TextPanel.Size.Y);
        Controls.Offset = mapButtons is { } width ? new Vector2(-(width + Gap) + (folded ? Gap : 0), 0) : VillageOffset;
    }

    /// <summary>The row of controls; it gives way to the dungeon entrance's own.</summary>
    public Row Controls { get; }

    /// <summary>What shows in the village and not on the map: the way down and the heroes.</summary>
    public Row VillageOnly { get; }

    public Button DungeonButton { get; }

    /// <summary>Opens the head building's roster of heroes on its own.</summary>
    public Button HeroesButton { get; }

    public Button MissionsButton { get; }

    /// <summary>On while a mission or the chapter waits to be claimed.</summary>
    public Image RedDot { get; } = new(Dot) { Name = "Red Dot", Size = new Vector2(26, 26), Anchor = Anchor.TopRight, Visible = false };

    public Stack TextPanel { get; }

    /// <summary>The line's plate and text, shown once there is a mission to name.</summary>
    public Stack Line { get; }

    public Label TextPanelText { get; } = new("", Theme.Body) { Name = "Mission Text", PlainText = true, Grow = 1, MinScale = 0.55f };

    public Button TextPanelButton { get; }
}
