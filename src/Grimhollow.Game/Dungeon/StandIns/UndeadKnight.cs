namespace Grimhollow.Enemies;

/// <summary>Stand-in for the first boss.</summary>
public class UndeadKnight : Enemy
{
}
