namespace Kelp.Gameplay;

/// <summary>Shows the popup for each merge of a chain from the second on, and shakes the camera as it lands.</summary>
public sealed class MultiplierUISpawner : Script
{
    private const int ShortestChain = 2;

    [Authored] internal GameplayCameraShaker _cameraShaker = null!;

    /// <summary>Its children are the popups, hidden, for x2, x3 and so on. The last one serves for all longer chains.</summary>
    [Authored] internal Transform? _multipliersParent;

    [Authored] internal LevelController _levelController = null!;

    private MultiplierUI[] _multipliers = [];
    private CollisionsSolver? _solver;

    public void InitMultipliersArray()
    {
        if (!_multipliersParent.IsAlive())
            return;

        _multipliers = [.. _multipliersParent.Children.Select(child => child.Object.Get<MultiplierUI>()).OfType<MultiplierUI>()];
        foreach (var popup in _multipliers)
        {
            popup.OnImpact -= Impact;
            popup.OnImpact += Impact;
        }
    }

    public void CheckMultiplier(int multiplier)
    {
        if (multiplier < ShortestChain || !_levelController.LevelIsActive)
            return;

        if (_multipliers is [{ IsDestroyed: true }, ..])
            InitMultipliersArray();
        foreach (var popup in _multipliers)
            popup.IfAlive()?.Object.Off();
        if (_multipliers.Length > 0)
            _multipliers[Math.Min(multiplier - ShortestChain, _multipliers.Length - 1)].IfAlive()?.Object.On();
    }

    public void Impact() => _cameraShaker.MultiplierImpactShake();

    protected override void OnCreated()
    {
        InitMultipliersArray();
        _solver = CommonGameplayFacade._collisionsSolver;
        _solver.MultiplierChanged += CheckMultiplier;
    }

    protected override void OnDestroyed() => _solver?.MultiplierChanged -= CheckMultiplier;
}
