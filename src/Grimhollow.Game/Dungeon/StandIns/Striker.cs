namespace Grimhollow.Enemies;

/// <summary>Stand-in for the bolt-shooting enemy.</summary>
public class Striker : Enemy
{
}
