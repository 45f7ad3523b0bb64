namespace Kelp.Gameplay;

public interface ISpawner
{
    /// <summary>Brings an object into play, new or used before.</summary>
    SceneObject Spawn();
}
