namespace Kelp;

/// <summary>Shows off the flying coins: a second after it starts, a handful leave from where it stands.</summary>
public sealed class Samples : SmartScript
{
    private const int Coins = 20;

    protected override void OnStarted() => Begin(SendCoins());

    private IEnumerable<Wait> SendCoins()
    {
        yield return Wait.Seconds(1);
        CommonGameplayFacade._flyingSpawner.Spawn(Transform.Position, Coins);
    }
}
