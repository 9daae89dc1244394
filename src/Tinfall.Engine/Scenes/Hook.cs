using System.Reflection;

namespace Tinfall.Engine;

/// <summary>The moments at which the engine calls a component; each is named after its method.</summary>
[Flags]
internal enum Hook
{
    None = 0,
    Created = 1 << 0,
    SwitchedOn = 1 << 1,
    SwitchedOff = 1 << 2,
    SetUp = 1 << 3,
    Step = 1 << 4,
    Frame = 1 << 5,
    Animate = 1 << 6,
    LateFrame = 1 << 7,
    TriggerBegin = 1 << 8,
    TriggerStay = 1 << 9,
    TriggerEnd = 1 << 10,
    CollisionBegin = 1 << 11,
    CollisionStay = 1 << 12,
    CollisionEnd = 1 << 13,
    EnterView = 1 << 14,
    LeaveView = 1 << 15,
    Removed = 1 << 16,
}

internal static class Hooks
{
    /// <summary>The hooks that a class overrides; it is never called for the others.</summary>
    public static Hook OverriddenBy(Type type) =>
        Enum.GetValues<Hook>()
            .Where(hook =>
                type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic) is { } method
                && method.DeclaringType != typeof(Component)
            )
            .Aggregate(Hook.None, (all, hook) => all | hook);
}
