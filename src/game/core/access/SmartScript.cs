/*
 * Lets a script call the lookups directly, each one forwarding to the extension of the same name
 * on its scene object. Nothing is remembered, so every call searches again; code that runs each
 * frame should hold on to the result. By default a miss is no error, and canBeNull: false makes
 * the single lookups throw.
 */
namespace Kelp.Utilities;

/// <summary>A script that finds the components it works with by class, with the lookups of <see cref="GameplaySugar"/>.</summary>
public abstract class SmartScript : Script
{
    public T? Get<T>(bool canBeNull = true) where T : class => Object.Get<T>(canBeNull);

    public T[] Gets<T>(bool canBeNull = true) where T : class => Object.Gets<T>(canBeNull);

    public T? ChildrenGet<T>(bool canBeNull = true) where T : class => Object.ChildrenGet<T>(canBeNull);

    public T[] ChildrenGets<T>(bool canBeNull = true) where T : class => Object.ChildrenGets<T>(canBeNull);

    public T? ParentGet<T>(bool canBeNull = true) where T : class => Object.ParentGet<T>(canBeNull);

    public T[] ParentGets<T>(bool canBeNull = true) where T : class => Object.ParentGets<T>(canBeNull);

    public T? Find<T>(bool canBeNull = true) where T : class => Object.Find<T>(canBeNull);

    public T[] Finds<T>(bool canBeNull = true) where T : class => Object.Finds<T>(canBeNull);

    public T? Single<T>(Func<T?> getter, bool canBeNull = true) where T : class => Object.Single(getter, canBeNull);

    /// <summary>
    /// Throws only if the getter returns null while canBeNull is false; an empty array passes.
    /// </summary>
    public T[]? Many<T>(Func<T[]?> getter, bool canBeNull = true) where T : class => Object.Many(getter, canBeNull);
}
