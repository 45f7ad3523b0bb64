namespace Kelp;

// What a scene keeps for the tools that build it. None of these does anything during play.

/// <summary>Marks an object that only groups others.</summary>
public sealed class HierarchyFolder : SmartScript
{
    [Authored] internal bool _forceToClose = true;
}

/// <summary>Where the player is put while a level is being tried out.</summary>
public sealed class PlayerSpawnUtilityPanel : Component
{
    [Authored] internal Transform? _currentSpawn;
}

/// <summary>What a placing tool puts into the scene.</summary>
public sealed class TemplatePlacer : Component
{
    [Authored] internal Template[] _templates = [];
    [Authored] internal Vector3 _offset;

    public Template[] Templates => _templates;

    public Vector3 Offset => _offset;
}

/// <summary>Marks an object whose children are to be ordered by height.</summary>
public sealed class OrderSiblingByPositionY : SmartScript;

public sealed class Tag1 : SmartScript;

public sealed class Tag2 : SmartScript;

public sealed class Tag3 : SmartScript;

public sealed class Tag4 : SmartScript;
