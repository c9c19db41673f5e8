using Grimhollow.Engine;

namespace Grimhollow.Dungeon.Combat;

/// <summary>Stand-in for the floating damage number.</summary>
public class DamageText : Component
{
    public void SetDamageText(int damage, bool heroText) { }
}
