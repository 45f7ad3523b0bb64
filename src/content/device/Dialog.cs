namespace Kelp.Content;

/// <summary>
/// Pops a panel up over a darkening game, and takes it away again. It moves on real time, since game time is held behind
/// it, and without tweens, which a scene that is leaving would kill half way.
/// </summary>
internal sealed class Dialog : Script
{
    private const float OpeningSeconds = 0.3f;

    /// <summary>Long enough for the second half of a double click to land on the scrim, and not in the well.</summary>
    private const float ClosingSeconds = 0.25f;

    [Authored] internal UiImage _scrim = null!;
    [Authored] internal Transform _panel = null!;

    private float _openness;
    private bool _isClosing;

    public void Close() => _isClosing = true;

    protected override void OnCreated() => Show();

    protected override void OnFrame()
    {
        _openness = Math.Clamp(_openness + Clock.RealFrameTime / (_isClosing ? -ClosingSeconds : OpeningSeconds), 0, 1);
        Show();
        if (_isClosing && _openness == 0)
            Object.Destroy();
    }

    private void Show()
    {
        _scrim.Color = Palette.Scrim with { A = Palette.Scrim.A * Ease.OutQuad.Evaluate(_openness) };
        _panel.LocalScale = new Vector3(Ease.OutBack.Evaluate(_openness));
    }
}
