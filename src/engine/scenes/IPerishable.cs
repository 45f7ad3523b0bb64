using System.Diagnostics.CodeAnalysis;

namespace Kelp.Engine;

/// <summary>Something that can be destroyed while others still refer to it.</summary>
public interface IPerishable
{
    bool IsDestroyed { get; }
}

public static class Liveness
{
    /// <summary>The one test for "neither none nor destroyed".</summary>
    public static bool IsAlive([NotNullWhen(true)] this IPerishable? thing) => thing is { IsDestroyed: false };

    /// <summary>Turns "destroyed" into "none", for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing)
        where T : class, IPerishable => thing.IsAlive() ? thing : null;
}
