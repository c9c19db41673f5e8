namespace Grimhollow.Engine;

/// <summary>Whether particles, once born, stay where they were emitted or move with their system's object.</summary>
public enum ParticleSpace
{
    /// <summary>Left behind as the object moves: trails, smoke, dust.</summary>
    World,

    /// <summary>Carried along with the object: auras, glows on a moving bolt.</summary>
    Local,
}
