/*
 * Adds generic lookups to scene objects, components and contacts, along with helpers that act on
 * whether an object is present. The component versions forward to those of the component's object,
 * and the contact versions to the other party of the contact. Single lookups end in Checked, which
 * treats a destroyed object as absent, and plural ones in Many, which looks only at whether there
 * is an array. Both either answer null or throw the error built by NotFound.
 */
namespace Kelp.Utilities;

// A lookup that finds nothing answers none, unless its caller forbids that with canBeNull: false.
public static partial class GameplaySugar
{
    extension(SceneObject target)
    {
        // A destroyed result counts as not found: it gives null by default, and throws with
        // canBeNull: false.
        public T? Get<T>(bool canBeNull = true) where T : class => Checked(target.First<T>(), target, canBeNull);

        public T? ChildrenGet<T>(bool canBeNull = true) where T : class => Checked(target.FirstBelow<T>(), target, canBeNull);

        public T? ParentGet<T>(bool canBeNull = true) where T : class => Checked(target.FirstAbove<T>(), target, canBeNull);

        // Searches the scenes, not this object, which serves only to name the asker in the error.
        public T? Find<T>(bool canBeNull = true) where T : class => Checked(Scenes.First<T>(), target, canBeNull);

        // The search is handed over as a method group and run inside Many. An object without a
        // match gives an empty array even with canBeNull: false, so callers that need an element
        // must check the length.
        public T[] Gets<T>(bool canBeNull = true) where T : class => target.Many(target.All<T>, canBeNull)!;

        public T[] ChildrenGets<T>(bool canBeNull = true) where T : class => target.Many(target.AllBelow<T>, canBeNull)!;

        public T[] ParentGets<T>(bool canBeNull = true) where T : class => target.Many(target.AllAbove<T>, canBeNull)!;

        public T[] Finds<T>(bool canBeNull = true) where T : class => target.Many(Scenes.All<T>, canBeNull)!;

        // Runs the action on every element found before returning that same array, so the call can
        // be chained.
        public T[] Gets<T>(Action<T> action, bool canBeNull = true) where T : class => Each(target.Gets<T>(canBeNull), action);

        public T[] ChildrenGets<T>(Action<T> action, bool canBeNull = true) where T : class =>
            Each(target.ChildrenGets<T>(canBeNull), action);

        public T[] ParentGets<T>(Action<T> action, bool canBeNull = true) where T : class =>
            Each(target.ParentGets<T>(canBeNull), action);

        public T[] Finds<T>(Action<T> action, bool canBeNull = true) where T : class => Each(target.Finds<T>(canBeNull), action);

        public bool Is<T>() where T : class => target.First<T>() is not null;

        // Puts a caller's own search under the same rules as Get. The getter runs once, and this
        // object only lends its name to the error.
        public T? Single<T>(Func<T?> getter, bool canBeNull = true) where T : class => Checked(getter(), target, canBeNull);

        /// <summary>An empty array is an answer; only no array at all counts as not found.</summary>
        public T[]? Many<T>(Func<T[]?> getter, bool canBeNull = true) where T : class =>
            getter() ?? (canBeNull ? null : throw NotFound<T>("Many", target));
    }

    extension(Component target)
    {
        public T? Get<T>(bool canBeNull = true) where T : class => target.Object.Get<T>(canBeNull);

        public T? ChildrenGet<T>(bool canBeNull = true) where T : class => target.Object.ChildrenGet<T>(canBeNull);

        public T? ParentGet<T>(bool canBeNull = true) where T : class => target.Object.ParentGet<T>(canBeNull);

        public T? Find<T>(bool canBeNull = true) where T : class => target.Object.Find<T>(canBeNull);

        public T[] Gets<T>(bool canBeNull = true) where T : class => target.Object.Gets<T>(canBeNull);

        public T[] ChildrenGets<T>(bool canBeNull = true) where T : class => target.Object.ChildrenGets<T>(canBeNull);

        public T[] ParentGets<T>(bool canBeNull = true) where T : class => target.Object.ParentGets<T>(canBeNull);

        public T[] Finds<T>(bool canBeNull = true) where T : class => target.Object.Finds<T>(canBeNull);

        public bool Is<T>() where T : class => target.Object.Is<T>();

        // Looks up with canBeNull left at true, so a miss skips the action instead of throwing.
        public void IfCanGet<T>(Action<T>? action) where T : class => target.Get<T>().IfNotNull(action);

        public void IfCanChildrenGet<T>(Action<T>? action) where T : class => target.ChildrenGet<T>().IfNotNull(action);

        public void IfCanFind<T>(Action<T>? action) where T : class => target.Find<T>().IfNotNull(action);
    }

    extension(Contact3D contact)
    {
        public T? Get<T>() where T : class => contact.Other.Get<T>();

        public bool Is<T>() where T : class => contact.Other.Is<T>();

        public void IfCanGet<T>(Action<T>? action) where T : class => contact.Other.IfCanGet(action);
    }

    extension<T>(T? target)
        where T : class
    {
        // The action receives the checked reference, so it does not run for null or for an object
        // already destroyed. A null action is ignored.
        public void IfNotNull(Action<T>? action)
        {
            if (Present(target) is { } present)
                action?.Invoke(present);
        }

        // The counterpart of IfNotNull: a destroyed object counts as null here too, even though
        // the reference itself is still set.
        public void IfNull(Action? action)
        {
            if (Present(target) is null)
                action?.Invoke();
        }

        /// <summary>Logs an error, rather than throwing one, when the object is absent.</summary>
        public T? NotNull(SceneObject? owner = null)
        {
            // The owner only lengthens the message, as in "Door not found for Hall!" against "Door
            // not found!".
            if (Present(target) is null)
                Log.Error($"{typeof(T).FullName} not found{(owner is null ? "" : $" for {owner.Name}")}!");
            // Answers null for a destroyed object as well, so callers can go on with ?. after the
            // logged error.
            return Present(target);
        }

        /// <summary>Logs an error, rather than throwing one, when the object is absent.</summary>
        public T? Important(SceneObject? owner = null) => target.NotNull(owner);
    }

    public static T? ParentGetRecursive<T>(this Transform target) where T : class => target.Object.FirstAbove<T>();

    /// <summary>
    /// The one test of presence that the helpers here share. Types that are not IPerishable pass
    /// unchanged, and null fails the pattern and comes back as null.
    /// </summary>
    private static T? Present<T>(T? target) where T : class => target is IPerishable { IsDestroyed: true } ? null : target;

    /// <summary>
    /// Filters before it decides, so a destroyed find with canBeNull: false throws just as a
    /// missing one does.
    /// </summary>
    private static T? Checked<T>(T? found, SceneObject target, bool canBeNull) where T : class =>
        Present(found) ?? (canBeNull ? null : throw NotFound<T>("Single", target));

    private static T[] Each<T>(T[] found, Action<T> action)
    {
        found.ForEach(action);
        return found;
    }

    /// <summary>
    /// Only builds the exception. The callers throw it, which lets it stand in a ?? expression.
    /// </summary>
    private static InvalidOperationException NotFound<T>(string lookup, SceneObject target) =>
        new($"{lookup} NOT found {typeof(T).FullName} for {target.Name}!");
}
