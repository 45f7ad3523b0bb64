using System.Diagnostics.CodeAnalysis;

namespace Kelp.Gameplay;

public static class JellySugar
{
    /// <summary>A killed jelly is out of play at once, though its object lasts until it has shrunk or the frame ends.</summary>
    public static bool IsInPlay([NotNullWhen(true)] this Jelly? jelly) => jelly is { IsDestroyed: false, IsKilled: false };
}
