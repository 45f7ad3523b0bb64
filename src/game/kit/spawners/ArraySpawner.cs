namespace Kelp;

public enum AutoCountMode { None, X, XZ }

/// <summary>The settings of a tool that lays templates out in a grid. It does nothing during play.</summary>
public sealed class ArraySpawner : SmartScript
{
    [Authored] internal Vector3 _count;
    [Authored] internal float _step;
    [Authored] internal Template[] _templates = [];
    [Authored] internal bool _shuffle = true;
    [Authored] internal bool _rebuildOnStart;
    [Authored] internal Transform? _folder;
    [Authored] internal bool _fromMiddle;
    [Authored] internal AutoCountMode _autoCountMode;
    [Authored] internal bool _showGizmo = true;
    [Authored] internal bool _replayOnRebuild;
}
