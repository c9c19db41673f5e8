using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Services;

/// <summary>
/// Shows one short line over the village for 4 seconds, the way refusals reach the player; a newer
/// toast replaces the text at once and gets the full time. It also owns the full-screen catch that
/// swallows taps while a panel slides in.
/// </summary>
public sealed class MessageShower : Component
{
    public const float ShowSeconds = 4;

    readonly ToastBanner toast = new();
    readonly Widget inputBlocker = new("Input blocker") { Anchor = Anchor.Stretch, HitTest = true, Visible = false };
    readonly List<Widget> holders = [];
    Routine? hideTimer;

    public static MessageShower? Instance => SingleInstance<MessageShower>.Current;

    /// <summary>The text of the toast, empty while none shows.</summary>
    internal string Shown => toast.Visible ? toast.Text.Text : "";

    protected override void OnCreate()
    {
        if (!SingleInstance<MessageShower>.Claim(this)) return;
        Game.Interface.Add(inputBlocker, InterfaceLayers.Blocker);
        Game.Interface.Add(toast, InterfaceLayers.Toast);
    }

    protected override void OnDestroy()
    {
        SingleInstance<MessageShower>.Release(this);
        Game.Interface.Remove(inputBlocker);
        Game.Interface.Remove(toast);
    }

    public void ShowMessage(string message)
    {
        StopRoutine(hideTimer);
        toast.Text.Text = message;
        hideTimer = StartRoutine(Hide());
    }

    /// <summary>Swallows every tap while some <paramref name="holder"/> blocks and is shown.</summary>
    public void SetInputBlocker(Widget holder, bool block)
    {
        if (!block) holders.Remove(holder);
        else if (!holders.Contains(holder)) holders.Add(holder);
        inputBlocker.Visible = holders.Count > 0;
    }

    // A holder hidden with its parents or taken away, such as a card at the entrance left for the map, is ticked no
    // more and never lets go itself: what no longer shows holds nothing.
    protected override void Step()
    {
        if (holders.Count == 0) return;
        for (var i = holders.Count - 1; i >= 0; i--)
            if (!holders[i].IsShown) holders.RemoveAt(i);
        inputBlocker.Visible = holders.Count > 0;
    }

    IEnumerator<Wait> Hide()
    {
        toast.Visible = true;
        toast.Pop();
        yield return Wait.Seconds(ShowSeconds);
        toast.Visible = false;
        toast.Text.Text = "";
    }
}
