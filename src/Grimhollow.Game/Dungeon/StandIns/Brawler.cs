namespace Grimhollow.Enemies;

/// <summary>Stand-in for the plain melee enemy.</summary>
public class Brawler : Enemy
{
}
