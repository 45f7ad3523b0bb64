namespace Kelp;

/// <summary>Shows the fade that covers the scene while it is being left.</summary>
public sealed class SceneTransitionAnimations : SmartScript
{
    [Authored] internal SceneObject? _fadeOut;

    /// <summary>Waits as long as the scene loader does before it gives the transition its time.</summary>
    public void FadeOut() => _fadeOut.On(after: SettingsFacade._coreData.veryFirstNextLevelLoadDelay);

    protected override void OnStarted() => CommonLazyFacade._stateMachine.On<SceneLoading>(FadeOut);
}
