namespace Kelp;

/// <summary>The scene's register of jellies. It comes before the level controller, to hear of a new jelly first.</summary>
public sealed class JelliesContainer : GameStateMachineUser
{
    /// <summary>In the order in which they came into play. A killed jelly stays until it is destroyed.</summary>
    public readonly List<Jelly> jellies = [];

    /// <summary>The drawing order that the next sprite jelly takes.</summary>
    [Authored] public int jellySortingLayer = 20;

    protected override void OnBallSpawn()
    {
        jellies.Add(StateMachine.LastBallSpawnedState!.SpawnedBall);
        jellySortingLayer++;
    }

    protected override void OnBallDestroy()
    {
        if (StateMachine.Last is BallDestroyedState destroyed)
            jellies.Remove(destroyed.DestroyingBall);
    }
}

public sealed class JelliesHub : SmartScript;

public sealed class JellyPool : SmartScript;
