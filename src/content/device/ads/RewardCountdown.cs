namespace Kelp.Content;

/// <summary>Counts a rewarded card down to its reward. Closing the card before that forfeits it.</summary>
internal sealed class RewardCountdown : Script
{
    [Authored] internal int _seconds;
    [Authored] internal TextLabel _label = null!;
    [Authored] internal EventList _completed = [];

    protected override void OnEnabled() => Begin(CountDown());

    private IEnumerable<Wait> CountDown()
    {
        for (int left = _seconds; left > 0; left--)
        {
            _label.Text = $"Reward in {left}";
            yield return Wait.RealSeconds(1);
        }

        _label.Text = "Reward earned!";
        _completed.Invoke();
    }
}
