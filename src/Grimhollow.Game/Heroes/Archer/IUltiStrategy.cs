namespace Grimhollow.Heroes.Archer;

/// <summary>The effect of a hero's ultimate, plugged in as an object of its own.</summary>
public interface IUltiStrategy
{
    void Ulti(Player player);
}
