/// <summary>Where workers unload. It shows its count on a label of the interface, which it keeps over itself.</summary>
public sealed class StockPile : Script
{
    private static readonly Cue Pct = Cue.Named("Pct");

    [Authored] internal TextLabel _stockpileText = null!;
    [Authored] internal int _maxHeld = 2000;

    private Puppet _animator = null!;
    private Camera? _camera;
    private int _gathered;

    public void Add()
    {
        _gathered++;
        // The cast keeps the fraction: 500 of 2000 gives 0.25, where whole-number division would
        // give 0. Past the maximum this stays at 1, while the count and label go on rising.
        _animator.Set(Pct, ((float)_gathered / _maxHeld).Clamp(0, 1));
        _stockpileText.Text = $"{_gathered}/{_maxHeld}";
    }

    protected override void OnCreated() => _animator = Object.First<Puppet>()!;

    protected override void OnEnabled()
    {
        _gathered = 0;
        Add();
    }

    protected override void OnFrame()
    {
        // Looks the camera up again only when there is none yet or the held one has stopped
        // running.
        if (_camera is not { IsRunning: true })
            _camera = Camera.Main!;
        _stockpileText.Transform.Position = _camera.ToScreen(Transform.Position).WithZ(0);
    }
}
