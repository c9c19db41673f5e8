/*
 * Runs small interface scenes to check panels that slide in, the anchors of the safe area and the
 * header's name. `Sliding` sets up the panel tests: a panel on the upper layer and a village
 * button behind it, each with its own click count. A tap in the middle of the screen reaches the
 * village button unless something blocks it, so that count tells whether taps are being held back.
 * Changes to visibility or size show only after a frame, so the tests step the game before they
 * read bounds or anchors.
 */
using System.Numerics;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;
using Grimhollow.Services;
using Grimhollow.Village;

namespace Grimhollow.Game.Tests.Services;

public class InterfaceHelperTests
{
    /// <summary>A panel with a button, and behind it a button of the village under the middle of the screen.</summary>
    static (ServiceGame Test, Panel Panel, Func<int> Clicks, Func<int> Behind) Sliding(bool openNow)
    {
        // The counts are returned as functions over these variables; returned as numbers they
        // would stay at 0.
        var clicks = 0;
        var behind = 0;
        var panel = new Panel("Mailbox") { Size = new Vector2(600, 400), Visible = false, Children = { new Button("Read", onClick: () => clicks++) } };
        var test = new ServiceGame(scene =>
        {
            scene.Add("Toasts").Add(new MessageShower());
            scene.Add("Village").Add(new WidgetHost(new Button("Build", onClick: () => behind++) { Size = new Vector2(300, 300) }, InterfaceLayers.Hud));
            scene.Add("Panel").Add(new WidgetHost(new UIOpeningAnimation(panel, openNow), InterfaceLayers.Panels));
        });
        return (test, panel, () => clicks, () => behind);
    }

    /// <summary>
    /// Worked out anew at each call, because a resize changes the width.
    /// </summary>
    static Vector2 Middle(ServiceGame test) => new(test.Game.Screen.Width / 2, Screen.Height / 2);

    // Wholly off the screen while it waits, however wide the screen: a strip of it at the edge would be a panel and
    // its controls where nothing can be pressed.
    [Theory]
    [InlineData(1280, 720), InlineData(2560, 1080), InlineData(3840, 1080)]
    public void A_panel_waits_off_screen_with_taps_blocked_then_slides_in_and_takes_them(int width, int height)
    {
        var (test, panel, clicks, behind) = Sliding(openNow: false);
        test.Game.Screen.Resize(width, height);
        panel.Visible = true;
        test.Frames(1);
        Assert.True(panel.Bounds.X >= test.Game.Screen.Width, $"{panel.Bounds} shows on a screen {test.Game.Screen.Width} wide");
        // The pointer goes to a bare point on the screen, not to a widget, so whatever is there
        // receives it.
        test.Game.Input.PointerDown(Middle(test));
        test.Game.Input.PointerUp(Middle(test));
        test.Run(0.2f);
        // The panel is still out of sight, yet the village button got nothing: the wait itself
        // swallows taps.
        Assert.Equal(0, behind());
        Assert.True(panel.Bounds.X >= test.Game.Screen.Width, "still waiting at 0.2 s");
        // Some 0.55 s after it was shown, the panel has ended both its wait and its slide and
        // stands in the middle.
        test.Run(0.35f);
        Assert.Equal(Middle(test).X, panel.Bounds.Center.X, 1);
        // The last child is the Read button the panel was built with.
        test.Tap(panel.Children[^1]);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_panel_that_opens_now_slides_at_once_and_blocks_nothing()
    {
        var (test, panel, clicks, behind) = Sliding(openNow: true);
        panel.Visible = true;
        test.Frames(1);
        test.Game.Input.PointerDown(Middle(test));
        test.Game.Input.PointerUp(Middle(test));
        test.Frames(2);
        // Opened at once, the panel lets the same tap through to the village button.
        Assert.Equal(1, behind());
        test.Run(0.05f);
        // A centre left of the screen's right edge means the slide has begun, with none of the
        // wait seen in the other mode.
        Assert.True(panel.Bounds.Center.X < test.Game.Screen.Width, "on its way in");
        test.Run(0.15f);
        test.Tap(panel.Children[^1]);
        Assert.Equal(1, clicks());
    }

    [Fact]
    public void A_second_showing_slides_in_again_from_the_right()
    {
        var (test, panel, _, _) = Sliding(openNow: true);
        panel.Visible = true;
        test.Run(0.5f);
        panel.Visible = false;
        // A frame has to pass while the panel is hidden; set back at once, the change would go
        // unnoticed.
        test.Frames(1);
        panel.Visible = true;
        test.Frames(1);
        // At rest the panel is centred, with its left edge 300 units left of the middle. An edge
        // to the right of the middle shows that the slide has started over.
        Assert.True(panel.Bounds.X > Middle(test).X);
    }

    [Fact]
    public void The_safe_area_anchors_are_its_corners_as_fractions_of_the_screen()
    {
        UISafeArea area = new();
        var test = new ServiceGame(scene => scene.Add("Area").Add(new WidgetHost(area)));
        // 1080 × 2400 pixels are 486 × 1080 units; the safe area starts 80 pixels up and is 2240 high.
        var perUnit = 2400f / Screen.Height;
        test.Game.Screen.Resize(1080, 2400, new Rect(0, 80 / perUnit, 1080 / perUnit, 2240 / perUnit));
        test.Frames(1);
        Assert.Equal(0, area.LowerAnchor.X, 4);
        // 80 of 2400 pixels is 1/30, and (80 + 2240) / 2400 gives 29/30 for the upper edge. The
        // area spans the full width, hence 0 and 1 across.
        Assert.Equal(1 / 30f, area.LowerAnchor.Y, 4);
        Assert.Equal(1, area.UpperAnchor.X, 4);
        Assert.Equal(29 / 30f, area.UpperAnchor.Y, 4);
    }

    [Fact]
    public void The_header_shows_a_name_with_tags_exactly_as_typed()
    {
        VillageHeader header = new(() => { });
        var test = new ServiceGame(scene => scene.Add("Header").Add(new WidgetHost(header)));
        // The tags must come out as plain characters, so a player's name cannot restyle the
        // header.
        header.PlayerNameText.Text = "<color=#FF0000>Lord</color>";
        test.Frames(1);
        Assert.Equal("<color=#FF0000>Lord</color>", header.PlayerNameText.Shown);
    }
}
