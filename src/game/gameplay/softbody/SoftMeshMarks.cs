namespace Kelp;

/// <summary>Marks the child of a soft mesh that holds the bodies for its points.</summary>
public sealed class ReferencePointsFolder : SmartScript;

/// <summary>Marks the body for a soft mesh's central point.</summary>
public sealed class SoftMeshCentralPoint : SmartScript
{
    [Authored] internal Body3D _rb = null!;

    public SoftBody.ReferencePoint GetReferencePoint() => new(Get<Body3D>(canBeNull: false));
}
