namespace Kelp.UI;

/// <summary>A button that works only while the player's money covers its cost.</summary>
public sealed class PurchaseButton : KButton
{
    [Authored] public TextLabel priceLabel = null!;

    /// <summary>Texts elsewhere that dim with the button.</summary>
    [Authored] public TextLabel[] otherActivityAssociatedLabels = [];

    [Authored] internal float _cost;

    // Kept, because asking for the database while the scene is torn down would create a new one.
    private TrackableValue<float> _money = null!;

    /// <summary>A new cost shows at once, but is only held against the money when that next changes.</summary>
    public float Cost
    {
        get => _cost;
        set
        {
            priceLabel.Text = $"{KMath.Round(value)}$";
            _cost = value;
        }
    }

    public void UpdateInteractivity(float money)
    {
        IsInteractive = money >= _cost;
        Dim(otherActivityAssociatedLabels);
    }

    protected override void OnEnabled()
    {
        _money = CommonLazyFacade._db.Money;
        _money.Changed += UpdateInteractivity;
        UpdateInteractivity(_money.Value);
    }

    protected override void OnDisabled() => _money.Changed -= UpdateInteractivity;
}
