namespace Kelp.Showcase;

/// <summary>Drops a jelly, and after a while puts one of a higher level in its place.</summary>
internal sealed class JellyDispenser : Script
{
    private const float Period = 6;
    private const int LevelCount = 9;

    [Authored] internal int _level;
    [Authored] internal int _levelStep;
    [Authored] internal float _firstAfter;
    [Authored] internal JellyLevelToNumberLabel _label = null!;

    public Jelly? Latest { get; private set; }

    protected override void OnStarted() => Every(Period, Dispense, _firstAfter);

    private void Dispense()
    {
        Latest?.Kill();
        Latest = Jelly.Create(_level, Transform.Position);
        Latest.dropOnAwake = true;
        _label.Redraw(_level);
        _level = (_level + _levelStep) % LevelCount;
    }
}
