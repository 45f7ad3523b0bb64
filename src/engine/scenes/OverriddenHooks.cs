using System.Reflection;

namespace Kelp.Engine;

/// <summary>The hooks that go to every script at once, each named after its method without the "On".</summary>
internal enum Hook { PhysicsStep, Frame, AfterFrame, Paused, Resumed, Quit }

/// <summary>What scripts of one type listen for, looked up once, so that no frame spends time on a hook that is empty.</summary>
internal sealed class OverriddenHooks
{
    private static readonly Dictionary<Type, OverriddenHooks> ByType = [];

    private OverriddenHooks(Type script)
    {
        Broadcasts = Array.FindAll(Enum.GetValues<Hook>(), hook => Overrides(script, $"On{hook}"));
        HearsTriggers = Overrides(script, "OnTriggerEntered", typeof(Collider3D))
            || Overrides(script, "OnTriggerExited", typeof(Collider3D));
    }

    public Hook[] Broadcasts { get; }

    public bool HearsTriggers { get; }

    public static OverriddenHooks Of(Script script)
    {
        var type = script.GetType();
        if (!ByType.TryGetValue(type, out var hooks))
            hooks = ByType[type] = new OverriddenHooks(type);
        return hooks;
    }

    private static bool Overrides(Type script, string method, params Type[] parameters) =>
        script.GetMethod(method, BindingFlags.Instance | BindingFlags.NonPublic, parameters)?.DeclaringType != typeof(Script);
}
