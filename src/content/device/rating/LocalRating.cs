namespace Kelp.Content;

/// <summary>Rating without a store: no review flow, and a dialog whose answer goes nowhere.</summary>
internal sealed class LocalRating : IRating
{
    private string? _appId;

    public bool SupportsReviewFlow => false;

    public bool SupportsRateDialog => true;

    public void SetAppId(string id, string platform, string store) => _appId = id;

    public string? RetrieveAppId() => _appId;

    public void RequestReview() => throw new NotSupportedException("There is no store to review the game in.");

    public void ShowRateDialog() => Scenes.Add(RateScreen.Build());
}
