/*
 * Waits out one coin's flight in a routine, then punches the icon and pays.
 */
namespace Kelp;

/// <summary>A flying coin. It pays once: when it arrives, or at its next flight if its pool took it back too soon.</summary>
public sealed class FlyingUIPoolMember : PoolMember
{
    private bool _isMoving;
    private Routine _cycle = null!;
    private Tween _scale = null!;
    private Tween _move = null!;
    private FlyingUISpawnSettings _settings = null!;

    public void OnStartMove(Tween scale, Tween move, float duration, FlyingUIIcon coinIcon, FlyingUISpawnSettings settings)
    {
        // Still set only if the last flight's routine never reached its end. That flight is
        // settled before the new settings are stored, because Pay reads them.
        if (_isMoving)
            SettleMissedFlight();

        (_scale, _move, _settings) = (scale, move, settings);
        _cycle = Begin(Fly(duration, coinIcon));
    }

    private IEnumerable<Wait> Fly(float duration, FlyingUIIcon coinIcon)
    {
        _isMoving = true;
        yield return Wait.Seconds(duration);
        _isMoving = false;
        coinIcon.Punch();
        Pay();
    }

    private void SettleMissedFlight()
    {
        Log.Info("You should increase number of ui coins in pool");
        // Stopped first, or the old routine could wake during the new flight, clear its flag and
        // pay a second time.
        _cycle.Stop();
        _scale.Kill();
        _move.Kill();
        Pay();
    }

    private void Pay()
    {
        if (_settings.needMoneyChange)
            CommonLazyFacade._db.Money.Value += _settings.moneyAddPerEach;
    }
}
