namespace Kelp.Gameplay;

public interface ICollectable
{
    bool IsPicked { get; }

    void Pick(SceneObject owner);
}

/// <summary>Something that is picked up once, and is gone a moment later.</summary>
public abstract class Collectable : Script, ICollectable
{
    /// <summary>Below 0, the object stays for good.</summary>
    [Authored] internal float _lifeTimeAfterPick = 1;

    public bool IsPicked { get; private set; }

    public void Pick(SceneObject owner)
    {
        if (IsPicked)
            throw new InvalidOperationException("Already picked!");

        IsPicked = true;
        if (_lifeTimeAfterPick >= 0)
            Object.KillSelf(_lifeTimeAfterPick);
        OnPick(owner);
    }

    protected abstract void OnPick(SceneObject owner);
}
