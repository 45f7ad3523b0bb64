namespace Kelp.Engine;

/// <summary>What a host decides about a launch.</summary>
public sealed record LaunchOptions
{
    public required string SaveFolder { get; init; }

    public required Action<LogEntry> Log { get; init; }

    public bool IsEditor { get; init; }

    /// <summary>
    /// Returns the memory that play no longer uses to the system. Play makes too little garbage for the collector to run
    /// often, so what a scene or a passed part of it leaves behind would otherwise stay with the process. It may take a
    /// few milliseconds.
    /// </summary>
    public Action? GiveBackMemory { get; init; }
}
