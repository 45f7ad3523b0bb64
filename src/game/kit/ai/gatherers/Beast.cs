/// <summary>Patrols a route, and frightens the workers that it comes near. It makes for the second point first.</summary>
public sealed class Beast : Script
{
    private const float ArrivalDistance = 1;

    [Authored] internal Transform[] _destinations = [];

    private Walker _navMeshAgent = null!;
    private int _index;

    protected override void OnCreated() => _navMeshAgent = Object.First<Walker>()!;

    protected override void OnFrame()
    {
        if (_navMeshAgent.RemainingDistance >= ArrivalDistance)
            return;

        _index = (_index + 1) % _destinations.Length;
        _navMeshAgent.GoTo(_destinations[_index].Position);
    }
}
