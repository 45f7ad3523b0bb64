namespace Kelp.Core;

internal sealed class Subscriber(Action? action, SceneObject? owner)
{
    public readonly SceneObject? owner = owner;
    public readonly Action? action = action;

    /// <summary>There is nothing to call, or nobody left to tell.</summary>
    public bool IsSpent => action is null || action.Target is IPerishable { IsDestroyed: true } || owner is { IsDestroyed: true };
}
