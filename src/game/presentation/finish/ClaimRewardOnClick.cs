/*
 * A click starts a routine that shows the reward, fades the panel, credits the money and, after a
 * further delay from the settings, loads the next level. The credit is also hooked to the
 * scene-loading state, and IsRewarded keeps the two paths from paying twice.
 * FinishScreenSceneLoader reads IsClaimed to let the claiming release pass.
 */
namespace Kelp;

/// <summary>Pays the level's reward with a flourish and goes on to the next level. Leaving by another way pays it too.</summary>
public sealed class ClaimRewardOnClick : ButtonListener
{
    private const float PickSeconds = 0.5f;
    private const float PickGrowth = 0.3f;
    private const float SecondsUntilCredit = 0.3f;

    /// <summary>The panel that gives way to the reward.</summary>
    [Authored] internal SceneObject _body = null!;

    /// <summary>The panel swells and fades, rather than vanishing at once.</summary>
    [Authored] internal bool _pickWithAnimation;

    [Authored] internal SceneObject? _rewardEffect;
    [Authored] internal SceneObject? _rawImage;
    [Authored] internal SceneObject? _popup;
    [Authored] internal TextLabel _popupLabel = null!;

    public bool IsRewarded { get; private set; }

    public bool IsClaimed { get; private set; }

    private static Level Level => CommonGameplayFacade._level;

    public override void OnClick()
    {
        // A second click would otherwise start a second routine and ask for the next level twice.
        if (IsClaimed)
            return;

        IsClaimed = true;
        Begin(Claim());
    }

    public void AddRewardToMoney()
    {
        if (IsRewarded)
            return;

        IsRewarded = true;
        CommonLazyFacade._db.Money.Value += Level.Reward;
    }

    /// <summary>
    /// Hooked at the start and not at the click, so the reward is paid even if this button is never
    /// used.
    /// </summary>
    protected override void OnStarted() => CommonLazyFacade._stateMachine.On<SceneLoading>(AddRewardToMoney);

    private IEnumerable<Wait> Claim()
    {
        ShowReward();
        PickBody();

        yield return Wait.Seconds(SecondsUntilCredit);
        AddRewardToMoney();

        yield return Wait.Seconds(SettingsFacade._coreData.loadNextSceneDelayForClaimButton);
        CommonLazyFacade._sceneLoader.LoadLevel(Level.GetNextSceneNumber());
    }

    private void ShowReward()
    {
        _rewardEffect.On();
        _rawImage.On();
        _popup.On();
        _popupLabel.Text = $"+{Level.Reward}";
    }

    private void PickBody()
    {
        _body.ChildrenGets<UiGraphic>(graphic => graphic.TweenAlpha(0, _pickWithAnimation ? PickSeconds : 0));
        // Relative, so a scale of 1 grows to 1.3 while the panel fades.
        if (_pickWithAnimation)
            _body.Transform.TweenScale(PickGrowth, PickSeconds).Relative();
    }
}
