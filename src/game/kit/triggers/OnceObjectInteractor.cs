/*
 * Funnels collisions and trigger entries into one check, so that a subclass reacts a single time.
 * The base class filters the two engine callbacks by InteractionType and hands the other object to
 * CheckInteraction. The generic and the untyped subclass each implement that check, asking
 * CanInteract before they call OnInteract. Both rely on the inherited isObjectInside, which
 * nothing here clears.
 */
namespace Kelp;

public enum InteractionType { Trigger, Collision, Both }

/// <summary>Reacts to the first object that touches it and qualifies, and to none after that.</summary>
public abstract class OnceObjectInteractorBase : Script
{
    /// <summary>
    /// Means that the reaction has been spent, not that something is inside: it stays true after
    /// the object leaves.
    /// </summary>
    protected bool isObjectInside;

    protected virtual InteractionType InteractionType => InteractionType.Both;

    protected override void OnContact(Contact3D contact)
    {
        if (InteractionType is InteractionType.Both or InteractionType.Collision)
            CheckInteraction(contact.Other.Object);
    }

    protected override void OnTriggerEntered(Collider3D other)
    {
        if (InteractionType is InteractionType.Both or InteractionType.Trigger)
            CheckInteraction(other.Object);
    }

    protected abstract void CheckInteraction(SceneObject other);
}

/// <summary>Only an object that itself carries a <typeparamref name="T"/> qualifies.</summary>
public abstract class OnceObjectInteractor<T> : OnceObjectInteractorBase
    where T : Component
{
    protected virtual bool CanInteract(SceneObject other) => true;

    protected abstract void OnInteract(T other);

    protected override void CheckInteraction(SceneObject other)
    {
        // CanInteract comes last, so an override is asked only about objects that carry the
        // component, and no more once the reaction is spent.
        if (other.Get<T>() is not { } component || isObjectInside || !CanInteract(other))
            return;

        // Set before the call, so that a touch raised from within OnInteract is refused.
        isObjectInside = true;
        OnInteract(component);
    }
}

/// <summary>An object of any kind may qualify.</summary>
public abstract class OnceMultiObjectInteractor : OnceObjectInteractorBase
{
    protected abstract bool CanInteract(SceneObject other);

    protected abstract void OnInteract(SceneObject other);

    protected override void CheckInteraction(SceneObject other)
    {
        if (isObjectInside || !CanInteract(other))
            return;

        isObjectInside = true;
        OnInteract(other);
    }
}
