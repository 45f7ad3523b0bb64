namespace Kelp.Gameplay;

/// <summary>Turns merges into new jellies, and keeps the pace and the count of a chain.</summary>
public sealed class CollisionsSolver : Script
{
    /// <summary>By then a saved board has been restored.</summary>
    private const float SecondsUntilRecount = 1;

    /// <summary>Seconds that a touching pair waits before it merges. It grows along a chain, so that each link is seen.</summary>
    public float mergeCooldown;

    public int jelliesCount;

    private readonly List<Request> _requests = [];
    private int _multiplier = 1;

    /// <summary>Raised for each merge with its place in the chain: 1 for the first after a throw.</summary>
    public event Action<int>? MultiplierChanged;

    /// <summary>Merges whose parents are dead and whose product will be made after this frame.</summary>
    public IReadOnlyList<Request> Requests => _requests;

    public void NewJellyDropped() => _multiplier = 1;

    public void AddRequest(Vector3 position, int level)
    {
        var request = new Request(position, level);
        if (!_requests.Contains(request))
            DoMerge(request);
    }

    protected override void OnStarted() => After(SecondsUntilRecount, Recount);

    protected override void OnFrame() =>
        mergeCooldown = KInput.IsMousePressed ? 0 : mergeCooldown * SettingsFacade._gameData.mergeCooldownRecover;

    protected override void OnAfterFrame()
    {
        for (int i = 0; i < _requests.Count; i++)
            SpawnNewBall(_requests[i]);
        _requests.Clear();
    }

    private void Recount() => jelliesCount = CommonLazyFacade._jelliesContainer.jellies.Count;

    private void DoMerge(Request request)
    {
        mergeCooldown += SettingsFacade._gameData.mergeCooldownAddition;
        _requests.Add(request);
        MultiplierChanged?.Invoke(_multiplier);
        _multiplier++;
    }

    private void SpawnNewBall(Request request)
    {
        Jelly.Create(request.level + 1, request.position).OnSpawnedByMerge();
        CommonLazyFacade._stateMachine.Push(new BallMergeState());
        Vibrate();
    }

    private static void Vibrate()
    {
        var settings = HapticSettings.Instance;
        if (Device.Haptics.IsOn)
            Device.Haptics.VibrateOnce(new Vibration(settings.lightDuration, settings.lightAmplitude));
    }

    /// <param name="level">The level of the two parents.</param>
    public readonly record struct Request(Vector3 position, int level);
}
