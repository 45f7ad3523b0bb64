namespace Kelp;

/// <summary>Asks for a rating once per install, just after the start of a scene, when the player has come far enough.</summary>
public sealed class GameRating : SmartScript
{
    public const string RatingPrefsKey = "RatingWas";

    /// <summary>The application's id in the store.</summary>
    [Authored] internal string _bundle = "";

    /// <summary>Counted from 1. At 0 or less the first scene asks.</summary>
    [Authored] internal int _gameLevelToShowRating = 2;

    [Authored] internal float _showRatingDelay = 1;

    public void SetupRating()
    {
        Device.Rating.SetAppId(_bundle, platform: "Android", store: "default");
        Device.Rating.RetrieveAppId();
    }

    public void ShowRating()
    {
        Store.Preferences.Set(RatingPrefsKey, 1);
        SetupRating();

        var rating = Device.Rating;
        if (rating.SupportsReviewFlow)
            rating.RequestReview();
        else if (rating.SupportsRateDialog)
            rating.ShowRateDialog();
    }

    protected override void OnStarted()
    {
        int levelNumber = CommonGameplayFacade._db.PassedLevels.Value + 1;
        if (levelNumber < _gameLevelToShowRating || Store.Preferences.Has(RatingPrefsKey))
            return;

        SetupRating();
        After(_showRatingDelay, ShowRating);
    }
}
