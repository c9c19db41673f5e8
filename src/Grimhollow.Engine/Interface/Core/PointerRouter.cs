using System.Numerics;

namespace Grimhollow.Engine.Interface;

/// <summary>
/// Hands each finger to the front-most widget it landed on and keeps it there until it lifts. A
/// finger that landed on nothing stays the world's, even when it slides over a widget.
/// </summary>
sealed class PointerRouter(Widget screen)
{
    const float ScrollSlop = 14;

    readonly List<Press> presses = [];

    public bool Owns(int touchId)
    {
        foreach (var press in presses) if (press.Id == touchId) return press.OnInterface;
        return false;
    }

    public void Route(Input input, InterfaceWorld world)
    {
        var touches = input.Touches;
        for (var i = presses.Count - 1; i >= 0; i--)
        {
            if (IndexOf(touches, presses[i].Id) >= 0) continue;
            var press = presses[i];
            presses.RemoveAt(i);
            // The primary finger may have moved in the frame it lifted; the lift counts where it ended.
            var at = press.Id == 0 ? input.PointerPosition : press.Last;
            // A finger lifted because the window lost focus lets go without clicking.
            if (press.Target is { } target && target.IsShown) Deliver(world, target, input.FocusLostThisFrame ? Op.Cancel : Op.Up, at);
        }
        // Indexed loops: a foreach over the read-only list would allocate every frame.
        var landing = 0;
        for (var i = 0; i < touches.Count; i++) if (Find(touches[i].Id) < 0) landing++;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            var at = Find(touch.Id);
            if (at < 0) Land(touch, landing > 1, world);
            else Slide(at, touch.Position, world);
        }
    }

    void Land(Touch touch, bool gesture, InterfaceWorld world)
    {
        // Two fingers landing together are a pinch: they belong to the view, not to the controls under them, unless
        // one is a thumb on a stick while the other lands on an aiming button.
        var target = screen.FindAt(touch.Position, false);
        if (gesture && target is not { IsHeldControl: true }) target = null;
        presses.Add(new Press(touch.Id, target, touch.Position, touch.Position, target is not null));
        if (world.Focused is { } field && field != target) world.Focus(null);
        if (target is not null) ScrollAround(target)?.Hold();
        if (target is { Interactive: true }) Deliver(world, target, Op.Down, touch.Position);
    }

    void Slide(int at, Vector2 position, InterfaceWorld world)
    {
        var press = presses[at];
        if (press.Target is { } target && !target.IsShown)
        {
            Deliver(world, target, Op.Cancel, position);
            press = press with { Target = null };
        }
        if (position == press.Last)
        {
            presses[at] = press;
            return;
        }
        press = press with { Last = position };
        if (press.Target is { YieldsToScroll: true } yielding && Vector2.Distance(position, press.Start) > ScrollSlop
            && ScrollAround(yielding) is { } list)
        {
            Deliver(world, yielding, Op.Cancel, position);
            press = press with { Target = list };
            Deliver(world, list, Op.Down, press.Start);
        }
        presses[at] = press;
        if (press.Target is { Interactive: true } dragged) Deliver(world, dragged, Op.Drag, position);
    }

    static ScrollList? ScrollAround(Widget widget)
    {
        for (var p = widget.Parent; p is not null; p = p.Parent) if (p is ScrollList list) return list;
        return null;
    }

    // Listeners are game code: one that fails is reported and the frame goes on.
    static void Deliver(InterfaceWorld world, Widget widget, Op op, Vector2 point)
    {
        try
        {
            switch (op)
            {
                case Op.Down: widget.PointerDown(point); break;
                case Op.Drag: widget.PointerDrag(point); break;
                case Op.Up: widget.PointerUp(point, widget.Covers(point)); break;
                default: widget.PointerCancel(); break;
            }
        }
        catch (Exception error)
        {
            world.ReportError(widget, error);
        }
    }

    int Find(int id)
    {
        for (var i = 0; i < presses.Count; i++) if (presses[i].Id == id) return i;
        return -1;
    }

    static int IndexOf(IReadOnlyList<Touch> touches, int id)
    {
        for (var i = 0; i < touches.Count; i++) if (touches[i].Id == id) return i;
        return -1;
    }

    enum Op { Down, Drag, Up, Cancel }

    readonly record struct Press(int Id, Widget? Target, Vector2 Start, Vector2 Last, bool OnInterface);
}
