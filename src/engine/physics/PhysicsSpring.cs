namespace Kelp.Engine;

/// <summary>Ties the body on its object, by its origin, to a point on another body. It holds while both bodies run.</summary>
public abstract class PhysicsSpring : PhysicsPart
{
    private PhysicsBody? _body;

    /// <summary>Whether the two bodies still bump into each other.</summary>
    [Authored]
    public bool CollidesWithConnected { get; set => Change(ref field, value); }

    private protected abstract PhysicsBody? Partner { get; }

    protected sealed override void OnEnabled() => World.Add(this);

    protected sealed override void OnDisabled()
    {
        Release();
        World.Remove(this);
    }

    internal bool Holds(PhysicsBody body) => _body == body || Partner == body;

    internal virtual void BeforeStep(float step)
    {
        if (_body is not null || Partner is not { Solid: { } connected } || World.BodyOn(Object) is not { } body)
            return;

        Tie(body.Solid!, connected);
        _body = body;
    }

    /// <summary>Takes the spring out of the simulation until the next step.</summary>
    internal void Release()
    {
        if (_body is not null)
            Untie();
        _body = null;
    }

    private protected sealed override void OnChanged() => Release();

    private protected abstract void Tie(Solid own, Solid connected);

    private protected abstract void Untie();
}
