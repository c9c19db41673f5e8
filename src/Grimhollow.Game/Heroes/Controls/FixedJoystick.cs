using System.Numerics;
using Grimhollow.Engine.Interface;

namespace Grimhollow.Heroes.Controls;

/// <summary>The aiming stick on the dash or the ultimate button: every drag hands the hero an aim direction.</summary>
public sealed class FixedJoystick : AimStick
{
    Player? player;
    bool dashJoystick;

    public FixedJoystick() => Aimed += HandleInput;

    public void SetPlayer(Player player, bool dashJoystick)
    {
        this.player = player;
        this.dashJoystick = dashJoystick;
    }

    void HandleInput(Vector2 aim)
    {
        if (player is null) return;
        if (dashJoystick) player.GiveDashDirection(aim.X, aim.Y);
        else player.GiveUltiDirection(aim.X, aim.Y);
    }
}
