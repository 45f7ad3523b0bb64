namespace Kelp.Engine;

/// <summary>A parameter of a <see cref="Puppet"/>. Its number is made from its name, the same in every launch.</summary>
public readonly record struct Cue(uint Id)
{
    // FNV-1a, since a string's own hash changes from launch to launch.
    public static Cue Named(string name) => new(name.Aggregate(2166136261u, (hash, letter) => (hash ^ letter) * 16777619));
}
