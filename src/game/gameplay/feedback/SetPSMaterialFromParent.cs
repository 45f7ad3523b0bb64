namespace Kelp;

/// <summary>Makes a jelly's particles look like the jelly.</summary>
public sealed class SetPSMaterialFromParent : SmartScript
{
    [Authored] internal ParticleEffect _me = null!;

    /// <summary>The body of a 3D jelly. Without it, the material goes by the level of <see cref="_jelly"/>.</summary>
    [Authored] internal MeshRenderer? _from;

    [Authored] internal Jelly _jelly = null!;

    protected override void OnStarted() => _me.Material = _from.IsAlive()
        ? _from.Material
        : SettingsFacade._gameData.jellySettings.GetMaterial2dByLevel(_jelly.Level);
}
