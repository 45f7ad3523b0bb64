/*
 * Gives scripts component lookups with a memory, held per script and per kind of search. The
 * single lookups go through One and the plural ones through All, and both first call TakeOptions,
 * which reads and resets the one-time options. NoAlloc and CanBeNull set those options on the
 * script itself, so whichever lookup runs next uses them up, even if it is made elsewhere.
 */
namespace Kelp.Utilities;

/// <summary>
/// A script whose lookups insist on an answer and remember it. <see cref="NoAlloc"/> and <see cref="CanBeNull"/> change
/// that for the next lookup only: <c>CanBeNull().Get&lt;Jelly&gt;()</c>.
/// </summary>
public abstract class SmartScriptAlloc : Script
{
    /// <summary>
    /// Keyed by the type asked for, so a base class and its subclass have separate entries. Each
    /// kind of search needs its own cache, since the same type may give different answers.
    /// </summary>
    private readonly Dictionary<Type, Component> _getCache = [];
    private readonly Dictionary<Type, Component[]> _getsCache = [];
    private readonly Dictionary<Type, Component> _parentGetCache = [];
    private readonly Dictionary<Type, Component[]> _parentGetsCache = [];
    private readonly Dictionary<Type, Component> _childrenGetCache = [];
    private readonly Dictionary<Type, Component[]> _childrenGetsCache = [];
    private readonly Dictionary<Type, Component> _findCache = [];
    private readonly Dictionary<Type, Component[]> _findsCache = [];
    private bool _canBeNull;
    private bool _isAlloc = true;

    /// <summary>
    /// Both must agree: with the setting off, caches are neither read nor filled, whatever the
    /// script asks.
    /// </summary>
    public bool IsAllocationEnabled => SettingsFacade._coreData.allocationEnabled && _isAlloc;

    public SmartScriptAlloc NoAlloc()
    {
        _isAlloc = false;
        return this;
    }

    public SmartScriptAlloc CanBeNull()
    {
        _canBeNull = true;
        return this;
    }

    public T? Get<T>(bool canBeNull = false) where T : Component => One(_getCache, Object.First<T>, canBeNull);

    public T[] Gets<T>(bool canBeNull = false) where T : Component => All(_getsCache, Object.All<T>);

    public T? ParentGet<T>(bool canBeNull = false) where T : Component => One(_parentGetCache, Object.FirstAbove<T>, canBeNull);

    public T[] ParentGets<T>(bool canBeNull = false) where T : Component => All(_parentGetsCache, Object.AllAbove<T>);

    public T? ChildrenGet<T>(bool canBeNull = false) where T : Component =>
        One(_childrenGetCache, Object.FirstBelow<T>, canBeNull);

    public T[] ChildrenGets<T>(bool canBeNull = false) where T : Component => All(_childrenGetsCache, Object.AllBelow<T>);

    public T? Find<T>(bool canBeNull = false) where T : Component => One(_findCache, Scenes.First<T>, canBeNull);

    public T[] Finds<T>(bool canBeNull = false) where T : Component => All(_findsCache, Scenes.All<T>);

    private T? One<T>(Dictionary<Type, Component> cache, Func<T?> search, bool canBeNull)
        where T : Component
    {
        // Taken before anything can return or throw, so the options never leak into a later
        // lookup.
        var (remembers, mayMiss) = TakeOptions();
        // A remembered component that is no longer alive fails this test and is searched for anew.
        if (remembers && cache.GetValueOrDefault(typeof(T)).IfAlive() is T known)
            return known;

        // Either way of permitting a miss is enough. The miss itself is not stored, so a component
        // added later will be found.
        if (search() is not { } found)
            return mayMiss || canBeNull ? null : throw new InvalidOperationException("Component was not found!");
        if (remembers)
            cache[typeof(T)] = found;
        return found;
    }

    private T[] All<T>(Dictionary<Type, Component[]> cache, Func<T[]> search)
        where T : Component
    {
        var (remembers, _) = TakeOptions();
        // An empty array or a single dead element forces a new search. While all remembered
        // elements live, components added since are not noticed.
        if (remembers && cache.GetValueOrDefault(typeof(T)) is T[] { Length: > 0 } known && known.All(Liveness.IsAlive))
            return known;

        var found = search();
        // The caller receives this same array, so changing its elements would change what later
        // lookups return.
        if (remembers)
            cache[typeof(T)] = found;
        return found;
    }

    private (bool Remembers, bool MayMiss) TakeOptions()
    {
        // Must be read before the reset below, because IsAllocationEnabled depends on _isAlloc.
        var options = (IsAllocationEnabled, _canBeNull);
        (_isAlloc, _canBeNull) = (true, false);
        return options;
    }
}
