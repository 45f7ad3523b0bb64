namespace Kelp.Gameplay;

/// <summary>Picks up whatever collectable enters its trigger.</summary>
public sealed class CollectablesPicker : Script
{
    /// <summary>Raised with the picker's own object, not with the pickup.</summary>
    public event Action<SceneObject>? Picked;

    protected override void OnTriggerEntered(Collider3D other)
    {
        if (other.Get<ICollectable>() is not { IsPicked: false } collectable)
            return;

        collectable.Pick(Object);
        Picked?.Invoke(Object);
    }
}
