namespace Grimhollow.Engine;

/// <summary>The keys the game answers to.</summary>
public enum Key
{
    None,
    W, A, S, D, E, Q, R, F, M,
    Up, Down, Left, Right,
    Space, LeftShift, Escape, Enter, Backspace, Delete, Tab, Home, End,
    F1, F2, F3, F4,
}
