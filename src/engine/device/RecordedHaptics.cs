namespace Kelp.Engine;

/// <summary>The haptics of a machine without a motor, which only notes what it was asked for.</summary>
public sealed class RecordedHaptics : IHaptics
{
    private readonly List<Vibration> _requests = [];

    public IReadOnlyList<Vibration> Requests => _requests;

    public Vibration Light { get; set; }

    public Vibration Medium { get; set; }

    public Vibration Heavy { get; set; }

    public bool IsOn { get; set; } = true;

    public void VibrateOnce(Vibration vibration) => _requests.Add(vibration);
}
