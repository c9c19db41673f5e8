using System.Numerics;

namespace Grimhollow.Engine;

/// <summary>One finger on the screen, in interface units.</summary>
public readonly record struct Touch(int Id, Vector2 Position);
