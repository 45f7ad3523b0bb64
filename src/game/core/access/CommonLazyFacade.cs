namespace Kelp.Utilities;

/// <summary>
/// The scene's shared objects, each found once and again when it is gone. The framework's own are created if they are
/// missing. A member is none when the scene lacks the object; its callers require it and have no fallback.
/// </summary>
public static class CommonLazyFacade
{
    public static GameStateMachine _stateMachine => field = field.IfAlive() ?? LazySugar.FindLazy<GameStateMachine>()!;

    public static GameProgressionDatabase _db => field = field.IfAlive() ?? LazySugar.FindLazy<GameProgressionDatabase>()!;

    public static SceneLoader _sceneLoader => field = field.IfAlive() ?? LazySugar.FindLazy<SceneLoader>()!;

    public static RoutineResolver _routineResolver => field = field.IfAlive() ?? LazySugar.FindLazy<RoutineResolver>()!;

    public static MultiplierCamera _multiplierCamera => field = CommonGameplayFacade.Refresh(field);

    public static JelliesContainer _jelliesContainer => field = CommonGameplayFacade.Refresh(field);
}
