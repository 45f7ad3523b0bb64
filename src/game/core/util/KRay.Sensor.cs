using Rays = Kelp.Utilities.KRay;

namespace Kelp;

/// <summary>A sensor that keeps casting a ray along its object's forward axis, and remembers the last result.</summary>
public sealed class KRay : SmartScriptAlloc
{
    [Authored] internal LayerSet _layer;
    [Authored] internal float _distance;

    /// <summary>Game seconds between casts. Negative: cast at every physics step.</summary>
    [Authored] internal float _checkDelay = -1;

    [Authored] internal bool _is2D;

    private bool _is;
    private RayHit3D? _hit;
    private RayHit2D? _hit2D;

    public bool IsHit => _is;

    public RayHit3D? Hit => _hit;

    public RayHit2D? Hit2D => _hit2D;

    public void CheckRaycast() => _is = _is2D
        ? (_hit2D = Rays.GetForwardHit2D(Transform, _distance, _layer)).HasValue
        : (_hit = Rays.GetForwardHit(Transform, _distance, _layer)).HasValue;

    protected override void OnStarted()
    {
        if (_checkDelay >= 0)
            Begin(CheckPeriodically());
    }

    protected override void OnPhysicsStep()
    {
        if (_checkDelay < 0)
            CheckRaycast();
    }

    private IEnumerable<Wait> CheckPeriodically()
    {
        while (Enabled)
        {
            CheckRaycast();
            yield return Wait.Seconds(_checkDelay);
        }
    }
}
