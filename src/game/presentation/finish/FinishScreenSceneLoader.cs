namespace Kelp;

/// <summary>The way on from a finish window: its button or, in tap mode, a release anywhere on the screen.</summary>
public abstract class FinishScreenSceneLoader : ButtonListener
{
    /// <summary>Only the button counts. Off is tap mode.</summary>
    [Authored] internal bool _isButton;

    private bool _isClaimClickMissed;

    /// <summary>The load has been asked for.</summary>
    public bool Was { get; private set; }

    public override void OnClick()
    {
        if (Was)
            return;

        // The release that claims the reward must not also cut the claim short.
        if (!_isClaimClickMissed && Find<ClaimRewardOnClick>() is { IsClaimed: true })
        {
            _isClaimClickMissed = true;
            return;
        }

        Was = true;
        LoadScene();
    }

    public abstract void LoadScene();

    protected override void OnFrame()
    {
        if (!_isButton && Input.PointerWentUp)
            OnClick();
    }
}
