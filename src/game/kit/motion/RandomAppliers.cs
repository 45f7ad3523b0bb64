namespace Kelp.Gameplay;

/// <summary>Gives its body a random shove and spin when it starts.</summary>
public sealed class RandomForcesApplier : Script
{
    [Authored] internal float _forceRange;
    [Authored] internal Vector3 _forceAxes = Vector3.One;
    [Authored] internal float _torqueRange;
    [Authored] internal Vector3 __torqueAxes = Vector3.One;

    protected override void OnStarted()
    {
        var body = this.Get<Body3D>()!;
        body.AddImpulse(KMath.RandomPointInsideBox(_forceRange) * _forceAxes);
        body.AddAngularImpulse(KMath.RandomPointInsideBox(_torqueRange) * __torqueAxes);
    }
}

/// <summary>Turns its object by random degrees about its own axes when it starts.</summary>
public sealed class RandomRotationApplier : Script
{
    [Authored] internal float _amplitude;
    [Authored] internal Vector3 _axes = Vector3.One;

    protected override void OnStarted() =>
        Transform.LocalRotation *= Quaternion.FromAngles(KMath.RandomPointInsideBox(_amplitude) * _axes);
}

/// <summary>Gives its object a random size when it starts.</summary>
public sealed class RandomScaleApplier : Script
{
    [Authored] internal Vector2 _scaleRange;
    [Authored] internal bool _isRelative;

    protected override void OnStarted() =>
        Transform.LocalScale = (_isRelative ? Transform.LocalScale : Vector3.One) * KMath.RandomFloat(_scaleRange);
}

/// <summary>Shifts its object by a random distance when it starts.</summary>
public sealed class RandomSwiftApplier : Script
{
    [Authored] internal float _amplitude;
    [Authored] internal Vector3 _axes = Vector3.One;

    protected override void OnStarted() => Transform.Position += KMath.RandomPointInsideBox(_amplitude) * _axes;
}
