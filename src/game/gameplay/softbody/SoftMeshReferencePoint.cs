/// <summary>Marks a prepared body on a soft mesh's template as one for an outer point.</summary>
public sealed class SoftMeshReferencePoint : Component
{
    [Authored] internal Body3D _rb = null!;

    public void Register(List<SoftBody.ReferencePoint> list) => list.Add(new SoftBody.ReferencePoint(_rb));
}
