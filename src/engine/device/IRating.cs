namespace Kelp.Engine;

/// <summary>Two ways to ask the player for a rating: the store's own review flow, and a plain dialog.</summary>
public interface IRating
{
    bool SupportsReviewFlow { get; }

    bool SupportsRateDialog { get; }

    void SetAppId(string id, string platform, string store);

    string? RetrieveAppId();

    void RequestReview();

    void ShowRateDialog();
}
