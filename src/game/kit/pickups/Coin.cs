namespace Kelp.Gameplay;

/// <summary>A pickup that adds to the player's money.</summary>
public sealed class Coin : Collectable
{
    [Authored] internal int _cost = 1;
    [Authored] internal SceneObject? _pickEffect;

    protected override void OnPick(SceneObject owner)
    {
        CommonLazyFacade._db.Money.Value += _cost;
        _pickEffect.On();
    }
}
