namespace Kelp.Engine;

/// <summary>The haptics of a machine without a motor, which only notes what it was asked for lately.</summary>
public sealed class RecordedHaptics : IHaptics
{
    /// <summary>A merge asks for one, so a long play would otherwise note them without end.</summary>
    public const int RequestsRemembered = 64;

    private readonly List<Vibration> _requests = [];

    /// <summary>The latest, oldest first.</summary>
    public IReadOnlyList<Vibration> Requests => _requests;

    public Vibration Light { get; set; }

    public Vibration Medium { get; set; }

    public Vibration Heavy { get; set; }

    public bool IsOn { get; set; } = true;

    public void VibrateOnce(Vibration vibration)
    {
        if (_requests.Count == RequestsRemembered)
            _requests.RemoveAt(0);
        _requests.Add(vibration);
    }
}
