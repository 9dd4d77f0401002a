namespace Ramparts.Engine.Input;

/// <summary>The keys the game and its developer tools read. Escape is the back key.</summary>
public enum Key
{
    None, Escape, Enter, Space, Backspace, Tab, Backquote, F1, F2, F3,
    Up, Down, Left, Right,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
}
