/*
 * Members add themselves to one static list when created, and each state that the scene's bus
 * accepts triggers a sweep of the dead ones.
 */
namespace Kelp.Core;

/// <summary>Keeps the process-wide list of <see cref="PausablesMember"/>s free of destroyed ones.</summary>
public sealed class PausablesHub : Script
{
    /// <summary>
    /// Outlives a scene, so its entries stay until a later sweep.
    /// </summary>
    private static readonly List<PausablesMember> _pausables = [];

    private GameStateMachine? _gameStateMachine;

    internal static IReadOnlyList<PausablesMember> Pausables => _pausables;

    public void AddPausable(PausablesMember member) => _pausables.Add(member);

    public void UpdatePausablesActivityAccordingToState() => _pausables.RemoveAll(static member => !member.IsAlive());

    protected override void OnEnabled()
    {
        _gameStateMachine = LazySugar.FindLazy<GameStateMachine>()!;
        // Subscribing to GameState itself runs the sweep after the state's own subscribers.
        _gameStateMachine.On<GameState>(UpdatePausablesActivityAccordingToState, Object);
    }
}

public sealed class PausablesMember : Script
{
    protected override void OnCreated() => LazySugar.FindLazy<PausablesHub>()!.AddPausable(this);
}
