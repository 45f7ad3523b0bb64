namespace Kelp.Engine;

/// <summary>A component that has a counterpart in a physics library for as long as it runs.</summary>
public abstract class PhysicsPart : Component
{
    private protected abstract PhysicsWorld World { get; }

    /// <summary>Stores a setting that the counterpart depends on.</summary>
    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;

        setting = value;
        OnChanged();
    }

    /// <summary>May be called before the component has an object.</summary>
    private protected abstract void OnChanged();
}
