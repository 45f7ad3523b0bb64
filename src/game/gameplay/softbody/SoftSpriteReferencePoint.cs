/// <summary>On every point of a soft sprite. It reports contacts with other jellies, which is how every merge begins.</summary>
public sealed class SoftSpriteReferencePoint : Script
{
    public Jelly? jellyOwner;

    private Vector3 _initialLocalPos;
    private float _timeOfStopDistanceCheck;
    private float _maxAmplitudePower2;

    public int Index { get; set; }

    protected override void OnStarted()
    {
        _initialLocalPos = Transform.LocalPosition;
        if (jellyOwner is not { needDistanceCheck: true })
            return;

        var settings = SettingsFacade._gameData;
        _timeOfStopDistanceCheck = Clock.Time + settings.limitDistanceDuration;
        _maxAmplitudePower2 = settings.limitDistanceAmplitude * settings.limitDistanceAmplitude;
    }

    // A jelly that is born inside a pile can have a point flung away. The holder lies at the world's origin, so that is
    // where the distance counts from.
    protected override void OnFrame()
    {
        if (Clock.Time > _timeOfStopDistanceCheck)
            Enabled = false;
        else if (Transform.LocalPosition.LengthSquared() > _maxAmplitudePower2)
            Transform.LocalPosition = _initialLocalPos;
    }

    protected override void OnContact(Contact2D contact)
    {
        if (contact.Other.Get<SoftSpriteReferencePoint>() is { jellyOwner: var other } && other != jellyOwner)
            jellyOwner?.CheckForMerge(other);
    }
}
