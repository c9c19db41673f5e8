namespace Grimhollow.Heroes.Archer;

/// <summary>One bolt from the crossbow the combo stands at, at that crossbow's target.</summary>
public sealed class CrosBowAttackRight : IAttackStrategy
{
    public void Attack(Player player)
    {
        var archer = (Archer)player;
        archer.GetBaseProjectile().SetProjectile(archer.GetTarget(), archer, player.attack, archer.bounce);
    }
}
