namespace Kelp.Core;

/// <summary>The player has thrown a jelly.</summary>
public sealed class BallSpawnFromInputState : GameState
{
    public override bool CanRepeat => true;
}

/// <summary>A jelly has come into play: a held one, the product of a merge, or one of a restored board.</summary>
public sealed class BallSpawnedState(Jelly spawnedBall) : GameState
{
    public Jelly SpawnedBall { get; } = spawnedBall;

    public override bool CanRepeat => true;

    public override void Action() => CommonLazyFacade._stateMachine.LastBallSpawnedState = this;
}

public sealed class BallDestroyedState(Jelly destroyingBall) : GameState
{
    public Jelly DestroyingBall { get; } = destroyingBall;

    public override bool CanRepeat => true;
}

/// <summary>The product of a merge has been created. It comes into play a frame later.</summary>
public sealed class BallMergeState : GameState
{
    public override bool CanRepeat => true;
}

/// <summary>The smallest jellies have been swept off the board.</summary>
public sealed class BallCleanedBecauseComplexity : GameState
{
    public override bool CanRepeat => true;
}
