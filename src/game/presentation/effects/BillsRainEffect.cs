namespace Kelp;

/// <summary>The parts and timings, in seconds, of a rain of banknotes. It does nothing by itself.</summary>
public sealed class BillsRainEffect : SmartScript
{
    [Authored] internal SceneObject? _ps;
    [Authored] internal SceneObject? _comboPs;
    [Authored] internal SceneObject? _ui;
    [Authored] internal float _duration;
    [Authored] internal float _comboDuration;
    [Authored] internal float _timeOfNextUIOff;
}
