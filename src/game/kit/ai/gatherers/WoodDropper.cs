/// <summary>Turns a dropped load into a resource that can be gathered again.</summary>
public sealed class WoodDropper : Component
{
    [Authored] internal GatherableResource _template = null!;

    public void Drop(int amount, Vector3 position) => _template.Copy(position, Quaternion.Identity).SetAvailable(amount);
}
