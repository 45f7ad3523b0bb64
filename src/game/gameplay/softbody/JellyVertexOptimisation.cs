namespace Kelp;

/// <summary>Fetches back the points of a mesh jelly that have strayed from it.</summary>
public sealed class JellyVertexOptimisation : SmartScript
{
    private const float SecondsToSettle = 0.5f;

    [Authored] internal SoftMesh _softMesh = null!;
    [Authored] internal Jelly _jelly = null!;

    private float _timeOfStart;

    protected override void OnEnabled() => _timeOfStart = Clock.Time;

    protected override void OnFrame()
    {
        if (Clock.FrameCount % 2 == 0 || Clock.Time - _timeOfStart < SecondsToSettle)
            return;

        // The limit is tuned as it is used: against the squared distance.
        float limit = _jelly.Radius + SettingsFacade._gameData.jellySettings.maxVertexDistance;
        foreach (var point in _softMesh.Bodies)
        {
            if (Vector3.DistanceSquared(point.transform.Position, _jelly.CentralPoint.Position) > limit)
                point.transform.Position = Transform.Position + point.InitialOffset;
        }
    }
}
