using System.Numerics;
using Grimhollow.Art;
using Grimhollow.Engine;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Heroes.Controls;

/// <summary>
/// The dungeon's on-screen controls: the floating movement stick over the left of the screen and,
/// on the right, the attack button with the dash and ultimate buttons beside it, each of those two
/// carrying an aiming stick and a radial fill that shows its recharge. Keys work them as fingers do.
/// </summary>
public sealed class HeroControls
{
    public HeroControls()
    {
        joystick = new FloatingStick { Name = "Move Stick", Anchor = Anchor.Stretch };
        attackButton = new Button(Icons.Get("blade"), Theme.Round) { Name = "Attack", Key = Key.Space, Size = new(190, 190), Anchor = Anchor.BottomRight, Offset = new(-90, 70) };
        dashButton = ActionButton("Dash", Icons.Get("dash"), Key.LeftShift, new(-300, 60), out var dashFill);
        ultiButton = ActionButton("Ulti", Icons.Get("crit"), Key.E, new(-110, 290), out var ultiFill);
        dashCoolDownImage = dashFill;
        ultiCoolDownImage = ultiFill;
        dashJoystick = new FixedJoystick();
        ultiJoystick = new FixedJoystick();
        dashButton.Aim = dashJoystick;
        ultiButton.Aim = ultiJoystick;
        Root = new Stack
        {
            Name = "Hero Controls",
            Anchor = Anchor.Stretch,
            Children = { joystick, attackButton, dashButton, ultiButton },
        };
    }

    public Widget Root { get; }

    public FloatingStick joystick { get; }

    public Button attackButton { get; }

    public Button dashButton { get; }

    public Button ultiButton { get; }

    public FixedJoystick dashJoystick { get; }

    public FixedJoystick ultiJoystick { get; }

    public Image dashCoolDownImage { get; }

    public Image ultiCoolDownImage { get; }

    /// <summary>The chosen hero's own weapon and ultimate on its buttons; the ultimate's recharge fills the same icon.</summary>
    public void ShowIcons(Icon attack, Icon ulti)
    {
        attackButton.Icon = attack;
        ultiButton.Icon = ulti;
        ultiCoolDownImage.Icon = ulti;
    }

    static Button ActionButton(string name, Icon icon, Key key, Vector2 offset, out Image fill)
    {
        // The icon refills in gold, clockwise, as the ability recharges; the button's own icon shows dimmed beneath.
        fill = new Image(icon) { Name = name + " Fill", Anchor = Anchor.Stretch, Margin = 26, FillMode = FillMode.Radial, Fill = 1, Tint = new SkiaSharp.SKColor(0xFF, 0xD2, 0x5A), HitTest = false };
        var button = new Button(icon, Theme.Round) { Name = name, Key = key, Size = new(130, 130), Anchor = Anchor.BottomRight, Offset = offset };
        button.Add(fill);
        return button;
    }
}
