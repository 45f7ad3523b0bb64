namespace Kelp;

/// <summary>Marks something that agents look for.</summary>
public class Unit : SmartScript;

public class Enemy : Unit;

/// <summary>What the kit's triggers, hooks and magnets, and the following camera, look for.</summary>
public class Player : Unit;
