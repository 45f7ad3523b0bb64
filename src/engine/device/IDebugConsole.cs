namespace Kelp.Engine;

/// <summary>A tester's view into the running game.</summary>
public interface IDebugConsole
{
    /// <summary>Asks for the entry code, and opens the panel to whoever knows it.</summary>
    void OpenWithEntryCode();
}
