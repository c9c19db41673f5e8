/*
 * Checks that a new toast replaces the current one at once and gets its own four seconds, even
 * with the same text.
 */
using Grimhollow.Services;

namespace Grimhollow.Game.Tests.Services;

public class ToastTests
{
    [Theory]
    [InlineData("You must send at least 1 soldier")]
    [InlineData("Worker is busy on another construction")]
    public void A_toast_a_second_after_another_shows_at_once_and_gets_the_full_four_seconds(string second)
    {
        var test = new ServiceGame(scene => scene.Add("Toasts").Add(new MessageShower()));
        var toasts = MessageShower.Instance!;
        toasts.ShowMessage("Worker is busy on another construction");
        test.Run(1);
        toasts.ShowMessage(second);
        test.Frames(1);
        Assert.Equal(second, toasts.Shown);
        // About 3.92 seconds after the second toast; the next run ends near 4.07.
        test.Run(3.9f);
        Assert.Equal(second, toasts.Shown);
        test.Run(0.15f);
        Assert.Equal("", toasts.Shown);
    }
}
