/*
 * Gives static access to gameplay components of the scene, keeping each one found in its
 * property's backing field. Every read passes through Refresh, which searches again only when the
 * kept component is missing or no longer alive.
 */
namespace Kelp.Utilities;

/// <summary>Like <see cref="CommonLazyFacade"/>, but it only searches and never creates.</summary>
public static class CommonGameplayFacade
{
    public static GameStateMachine _stateMachine => field = Refresh(field);

    public static GameProgressionDatabase _db => field = Refresh(field);

    public static Player _player => field = Refresh(field);

    public static BillsRainEffect _billsRainEffect => field = Refresh(field);

    public static FlyingUISpawner _flyingSpawner => field = Refresh(field);

    public static CollisionsSolver _collisionsSolver => field = Refresh(field);

    public static LevelController _levelController => field = Refresh(field);

    public static BallsFactoryDependingOnComplexity _ballsFactory => field = Refresh(field);

    public static JellyMouseSpawner _jellyMouseSpawner => field = Refresh(field);

    public static Level _level => field = Refresh(field);

    /// <summary>
    /// The result may still be null despite the return type: the ! only quiets the compiler. A miss
    /// is not remembered, so the next read searches again.
    /// </summary>
    internal static T Refresh<T>(T? kept)
        where T : Component => kept.IfAlive() ?? Scenes.First<T>()!;
}
