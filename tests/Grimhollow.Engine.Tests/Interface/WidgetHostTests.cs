/*
 * Checks that a panel held by a scene object is shown and hidden with that object, and is taken
 * out of the interface when its scene is replaced.
 */
using Grimhollow.Engine.Interface;

namespace Grimhollow.Engine.Tests.Interface;

public class WidgetHostTests
{
    [Fact]
    public void A_hosted_interface_is_shown_while_its_object_is_active_and_leaves_with_its_scene()
    {
        var panel = new Panel("Mailbox");
        SceneObject hud = null!;
        var builds = 0;
        var test = new TestGame(scene =>
        {
            // The callback runs again on reload; building the host the first time alone leaves the
            // second scene without a panel.
            if (builds++ == 0) hud = scene.Add("Hud").Add(new WidgetHost(panel, layer: 3)).Object;
        });
        Assert.True(panel.IsShown);
        Assert.Equal(3, panel.Layer);
        hud.ActiveSelf = false;
        Assert.False(panel.IsShown);
        hud.ActiveSelf = true;
        test.Game.LoadScene(0);
        test.Frames(1);
        Assert.Null(panel.World);
        Assert.Empty(test.Game.Interface.Roots);
    }
}
