namespace Kelp;

/// <summary>Keeps the camera that draws the chain popups on only while they keep coming.</summary>
public sealed class MultiplierCamera : SmartScript
{
    private const float SecondsOn = 2;

    /// <summary>Game time is a float, and after a full wait may read a hair short, which would leave the camera on.</summary>
    private const float RoundingSlack = 0.05f;

    private Camera _camera = null!;
    private float _timeOfLastSetEnabled;

    public async Job SetEnabled()
    {
        _camera.Enabled = true;
        _timeOfLastSetEnabled = Clock.Time;

        await Wait.RealSeconds(SecondsOn);
        if (!IsDestroyed && Clock.Time - _timeOfLastSetEnabled >= SecondsOn - RoundingSlack)
            _camera.Enabled = false;
    }

    protected override void OnCreated()
    {
        _camera = Get<Camera>(canBeNull: false)!;
        _camera.Enabled = true;
    }
}
