namespace Kelp;

/// <summary>A pickup that heals whoever picks it up.</summary>
public sealed class InstantCureBonus : Collectable
{
    [Authored] internal float _healPoints;

    protected override void OnPick(SceneObject owner) => owner.Get<Health>()!.Heal(_healPoints);
}
