namespace Grimhollow.Heroes.Warrior;

/// <summary>Stand-in for the first warrior.</summary>
public class Warrior : Player
{
}
