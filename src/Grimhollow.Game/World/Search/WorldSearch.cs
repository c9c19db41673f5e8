/*
 * Builds the search panel and keeps the chosen kind of camp and level behind it. The slots go
 * through ChangeResourceSelection, while the slider, the plus and minus buttons and the opening
 * calls all end in SetLevel, which keeps the number, the slider and both labels in step. Search
 * sends the two chosen values to the server and closes the panel without waiting for the answer.
 */
using System.Globalization;
using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Connection;
using Grimhollow.Engine.Interface;
using Grimhollow.Protocol;
using Grimhollow.Services;
using SkiaSharp;

namespace Grimhollow.World;

/// <summary>
/// The search panel: the player picks a kind of camp and a level from 1 to 8, and the server's answer moves the map
/// to the nearest such camp. It opens at the mine and level 1 every time, or where a mission's shortcut asks.
/// </summary>
public sealed class WorldSearch
{
    public const int MaxLevel = 8;

    /// <summary>
    /// The position here is the slot index used by the buttons and by SetSpesificSearchPanel, so
    /// the icons and names in the constructor must keep the same order: 0 mine, 1 gold, 2 bandits.
    /// </summary>
    static readonly Enums.WorldTiles[] Slots = [Enums.WorldTiles.MineResource, Enums.WorldTiles.GoldResource, Enums.WorldTiles.FoodResource];
    static readonly Skin DefaultFrame = new FlatSkin(new SKColor(0x12, 0x0C, 0x16, 0x90), 18, new SKColor(0x5A, 0x43, 0x6A), 3);
    /// <summary>
    /// One shared object marks the chosen slot; IsSelected compares a slot's skin with it.
    /// </summary>
    static readonly Skin SelectedFrame = new FlatSkin(new SKColor(0x12, 0x0C, 0x16, 0x90), 18, ThemeColors.GoldLight, 5);
    readonly Image[] resourceFrameList = new Image[3];
    Enums.WorldTiles selectedResource = Enums.WorldTiles.MineResource;
    int selectedLevel = 1;

    public WorldSearch()
    {
        var slots = new Row(20) { Justify = Justify.Center };
        Icon[] icons = [Emblems.MineCamp, Emblems.GoldCamp, Emblems.FoodCamp];
        string[] names = ["Mine", "Gold", "Bandits"];
        for (var i = 0; i < 3; i++)
        {
            // Each button needs its own copy, since the loop variable is shared by the lambdas:
            // they would all see 3 after the loop, which ChangeResourceSelection ignores.
            var index = i;
            resourceFrameList[i] = new Image(DefaultFrame) { Anchor = Anchor.Stretch };
            slots.Add(new Stack
            {
                Size = new Vector2(170, 170),
                Children =
                {
                    resourceFrameList[i],
                    new Column(6, Align.Center) { Anchor = Anchor.Center, Children = { new Image(icons[i]) { Size = new Vector2(96, 96) }, new Label(names[i], Theme.Body) { PlainText = true } } },
                    new Button("", Theme.Plain, () => ChangeResourceSelection(index)) { Name = names[i] + " Slot", Anchor = Anchor.Stretch, Opacity = 0.01f },
                },
            });
        }
        LevelSlider = new Slider(0, _ => ChangeLevel()) { Name = "Search Level", Grow = 1 };
        SearchButton = new Button("Search", Theme.Confirm, Search) { Name = "Search", Size = new Vector2(280, 80) };
        // The lambda reads SearchPanel only when the panel is closed, after this assignment is
        // done, hence the null-forgiving mark.
        SearchPanel = new Panel("Search", () => SearchPanel!.Visible = false)
        {
            Name = "Search Panel",
            Size = new Vector2(720, 0),
            Visible = false,
            Children =
            {
                new Column(18)
                {
                    slots,
                    new Row(0) { Justify = Justify.Center, Children = { SliderLevelText } },
                    Pieces.Line(
                        new Button("-", Theme.Plain, DecreaseLevel) { Name = "Search Less", Size = new Vector2(56, 48) },
                        LevelSlider,
                        new Button("+", Theme.Plain, IncreaseLevel) { Name = "Search More", Size = new Vector2(56, 48) },
                        LevelText),
                    new Row(0) { Justify = Justify.Center, Children = { SearchButton } },
                },
            },
        };
        Root = new UIOpeningAnimation(SearchPanel);
    }

    public Widget Root { get; }

    public Panel SearchPanel { get; }

    public Slider LevelSlider { get; }

    public Button SearchButton { get; }

    public Label SliderLevelText { get; } = new("Lv.1", Theme.Title) { Name = "Search Title", PlainText = true };

    public Label LevelText { get; } = new("1", Theme.Figure) { Name = "Level", PlainText = true, Size = new Vector2(50, 40) };

    public Enums.WorldTiles SelectedResource => selectedResource;

    public int SelectedLevel => selectedLevel;

    /// <summary>Whether slot <paramref name="index"/> shows the chosen frame.</summary>
    public bool IsSelected(int index) => resourceFrameList[index].Skin == SelectedFrame;

    /// <summary>
    /// Resets the kind and level at each opening, and so also puts the chosen frame on the first
    /// slot, as the constructor gives every slot the default one.
    /// </summary>
    public void OpenSearchPanel() => SetSpesificSearchPanel(0, 1);

    /// <summary>Opens on a kind's slot and a level, as a mission's shortcut asks.</summary>
    public void SetSpesificSearchPanel(int resourceIndex, int level)
    {
        // An index outside 0 to 2 leaves the earlier kind chosen, yet the level is still set and
        // the panel still opens.
        ChangeResourceSelection(resourceIndex);
        SetLevel(level);
        SearchPanel.Visible = true;
    }

    public void ChangeResourceSelection(int index)
    {
        if (index is < 0 or > 2) return;
        selectedResource = Slots[index];
        for (var i = 0; i < 3; i++) resourceFrameList[i].Skin = i == index ? SelectedFrame : DefaultFrame;
    }

    /// <summary>
    /// Turns the slider's 0 to 1 into eight even steps: at 0.5, 0.5 * 7 is 3.5, which rounds to the
    /// even 4, and adding 1 gives level 5.
    /// </summary>
    public void ChangeLevel() => SetLevel((int)MathF.Round(LevelSlider.Value * (MaxLevel - 1)) + 1);

    public void IncreaseLevel()
    {
        if (selectedLevel < MaxLevel) SetLevel(selectedLevel + 1);
    }

    public void DecreaseLevel()
    {
        if (selectedLevel > 1) SetLevel(selectedLevel - 1);
    }

    void SetLevel(int level)
    {
        // A level from outside, such as a mission's, is held to the range: 0 becomes 1 and 12
        // becomes 8.
        selectedLevel = Math.Clamp(level, 1, MaxLevel);
        // Moves the handle to the exact step of the level. ChangeLevel turns this value back into
        // the same level: level 3 gives 2/7, which times 7 rounds to 2, plus 1 is 3.
        LevelSlider.Value = (selectedLevel - 1f) / (MaxLevel - 1);
        SliderLevelText.Text = "Lv." + selectedLevel.ToString(CultureInfo.InvariantCulture);
        LevelText.Text = selectedLevel.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Asks for the nearest camp of the kind and level; the answer moves the map, and no answer leaves it.</summary>
    public void Search()
    {
        // With no connection nothing is sent, but the panel closes all the same.
        ConnectionManager.Instance?.SendJson(new MessageEnvelope<SearchRequest>(Enums.WSSMessageType.SearchMapObject,
            new SearchRequest { objectType = selectedResource, level = selectedLevel }));
        SearchPanel.Visible = false;
    }
}
