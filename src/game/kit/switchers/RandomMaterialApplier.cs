namespace Kelp;

/// <summary>Dresses its mesh in a random material when it starts, and again at each press of F.</summary>
public sealed class RandomMaterialApplier : SmartScript
{
    [Authored] internal Material[] _materials = [];

    protected override void OnStarted() => Apply();

    protected override void OnFrame()
    {
        if (Input.WentDown(Key.F))
            Apply();
    }

    private void Apply() => Get<MeshRenderer>()!.Material = _materials.GetRandomElement();
}
