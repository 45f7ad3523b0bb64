namespace Kelp;

/// <summary>Shows one of the children that it started with: the first at a factor of 0, the last at 1.</summary>
public sealed class FactorObjectSwitcher : Script
{
    [Authored] public float factor;

    private Transform[] _children = [];

    protected override void OnStarted() => _children = [.. Transform.Children];

    protected override void OnFrame()
    {
        int shown = (int)MathF.Floor(factor * _children.Length).Clamp(0, _children.Length - 1);
        for (int i = 0; i < _children.Length; i++)
            _children[i].Object.IfAlive()?.IsOn = i == shown;
    }
}
