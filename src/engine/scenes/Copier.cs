/*
 * Duplicates a scene hierarchy in two passes that share one map from originals to copies: dormant
 * objects and components are built first, then field values are carried over by reflection, with
 * references sent through the map. Only after that is the copy linked into place, posed and
 * reconciled, which lets its hooks run. Each call gets its own copier, while the field lists are
 * cached across calls.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kelp.Engine;

/// <summary>
/// Copies a hierarchy with the present values of its authored fields. References into the hierarchy point into the
/// copy, references to assets and to other objects are shared, and lists and plain records are copied in depth.
/// </summary>
internal sealed class Copier
{
    private const BindingFlags DeclaredMembers =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];

    /// <summary>
    /// Keyed by identity, since two records that compare as equal must still get separate copies.
    /// </summary>
    private readonly Dictionary<object, object> _counterparts = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> _originals = [];

    public static T Copy<T>(SceneObject root, T wanted, Vector3? position, Quaternion? rotation, Transform? parent)
        where T : class
    {
        ObjectDisposedException.ThrowIf(root.IsDestroyed, root);

        // Every counterpart must exist before the first reference is followed.
        var copier = new Copier();
        var copy = copier.CopyObjects(root);
        foreach (var original in copier._originals)
            copier.CopyFields(original, copier._counterparts[original]);

        // World position and rotation depend on the parent, so linking precedes them. Reconciling
        // comes last, so that hooks see the final fields and pose.
        copy.Transform.Link(parent);
        if (position is { } point)
            copy.Transform.Position = point;
        if (rotation is { } turn)
            copy.Transform.Rotation = turn;
        copy.ReconcileTree();
        return (T)copier._counterparts[wanted];
    }

    private SceneObject CopyObjects(SceneObject original)
    {
        var copy = new SceneObject(original.Name) { Layer = original.Layer, IsOn = original.IsOn };
        copy.Transform.Local = original.Transform.Local;
        _counterparts[original] = copy;
        _counterparts[original.Transform] = copy.Transform;

        foreach (var component in original.Components)
        {
            _originals.Add(component);
            // The new object has no parent and is no scene root, so Add runs no hooks yet. The
            // parameterless constructor supplies whatever is not authored.
            _counterparts[component] = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
        }

        foreach (var child in original.Transform.ChildSpan)
            CopyObjects(child.Object).Transform.Link(copy.Transform);
        return copy;
    }

    private void CopyFields(object original, object copy)
    {
        // Writes the storage directly, so no property setter runs, not even that of Enabled.
        foreach (var field in FieldsOf(original.GetType()))
            field.SetValue(copy, CounterpartOf(field.GetValue(original)));
    }

    /// <summary>
    /// The order of cases matters: the map is asked before IPerishable, so an object inside the
    /// hierarchy is swapped and one outside it is shared. A list falls to the last case, where its
    /// inner array is cloned in turn.
    /// </summary>
    private object? CounterpartOf(object? value) => value switch
    {
        null or string or Asset => value,
        ValueType when !HoldsReferences(value.GetType()) => value,
        _ when _counterparts.TryGetValue(value, out var counterpart) => counterpart,
        IPerishable => value,
        Delegate calls => Delegate.Combine(Array.ConvertAll(calls.GetInvocationList(), Retarget)),
        Array array => CopyElements((Array)array.Clone()),
        _ => CopyRecord(value),
    };

    private Delegate Retarget(Delegate call) => call.Target is { } target && _counterparts.TryGetValue(target, out var copy)
        ? Delegate.CreateDelegate(call.GetType(), copy, call.Method)
        : call;

    private IList CopyElements(IList elements)
    {
        for (int i = 0; i < elements.Count; i++)
            elements[i] = CounterpartOf(elements[i]);
        return elements;
    }

    private object CopyRecord(object record)
    {
        // Entered in the map before its fields are followed, so that records which refer to each
        // other in a circle do not recurse forever. No constructor runs.
        var copy = _counterparts[record] = RuntimeHelpers.GetUninitializedObject(record.GetType());
        CopyFields(record, copy);
        return copy;
    }

    /// <summary>
    /// Primitives must end the recursion, as the field inside an int is again an int. LayerSet,
    /// with its one int, gives false and is passed on whole.
    /// </summary>
    private static bool HoldsReferences(Type type) => !type.IsValueType
        || (!type.IsPrimitive && Array.Exists(FieldsOf(type), static field => HoldsReferences(field.FieldType)));

    private static FieldInfo[] FieldsOf(Type type)
    {
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is asked for its own.
        if (!FieldsByType.TryGetValue(type, out var fields))
            fields = FieldsByType[type] = [.. DeclaredFields(type), .. type.BaseType is { } parent ? FieldsOf(parent) : []];
        return fields;
    }

    private static IEnumerable<FieldInfo> DeclaredFields(Type type) => type.IsAssignableTo(typeof(Component))
        ? type.GetMembers(DeclaredMembers).Where(member => member.IsDefined(typeof(AuthoredAttribute))).Select(StorageOf)
        : type.GetFields(DeclaredMembers);

    private static FieldInfo StorageOf(MemberInfo member) => member as FieldInfo
        ?? member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", DeclaredMembers)
        ?? throw new InvalidOperationException($"{member.DeclaringType.Name}.{member.Name} has no field to author.");
}
