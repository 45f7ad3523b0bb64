namespace Kelp.Engine;

public enum Key
{
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Left, Right, Up, Down, Space,

    /// <summary>Any key or mouse button without a name here. It counts for <see cref="Input.IsAnythingHeld"/>.</summary>
    Other,
}
