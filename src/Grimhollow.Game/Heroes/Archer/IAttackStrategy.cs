namespace Grimhollow.Heroes.Archer;

/// <summary>One normal shot of a hero that plugs its attack in as an object of its own.</summary>
public interface IAttackStrategy
{
    void Attack(Player player);
}
