namespace Engine.Inputs;

/// <summary>The digits of the main row and the letters, numbered as their lower-case characters.</summary>
public enum Key
{
    Digit0 = '0', Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    A = 'a', B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
}
