namespace Grimhollow.Engine;

/// <summary>What a tween writes to.</summary>
enum TweenKind : byte
{
    Value,
    Position,
    LocalScale,
}
