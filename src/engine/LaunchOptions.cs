namespace Kelp.Engine;

/// <summary>What a host decides about a launch.</summary>
public sealed record LaunchOptions
{
    public required string SaveFolder { get; init; }

    public required Action<LogEntry> Log { get; init; }

    public bool IsEditor { get; init; }
}
