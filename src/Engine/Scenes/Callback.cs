using System.Collections.Concurrent;
using System.Reflection;

namespace Skirmish.Engine;

/// <summary>The moments at which a behaviour can be called; each has its method <c>On…</c>.</summary>
enum Callback { FirstFrame, PhysicsStep, Frame, AfterAnimation, RootMotion, InverseKinematics }

/// <summary>The callbacks that a type of behaviour overrides, so that a frame never visits the others.</summary>
readonly struct CallbackSet
{
    static readonly ConcurrentDictionary<Type, CallbackSet> ByType = new();

    readonly int bits;

    CallbackSet(Type type)
    {
        foreach (var callback in Enum.GetValues<Callback>())
        {
            var method = type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic);
            if (method!.DeclaringType != typeof(Behaviour))
                bits |= 1 << (int)callback;
        }
    }

    public static CallbackSet Of(Type type) => ByType.GetOrAdd(type, static type => new(type));

    public bool Has(Callback callback) => (bits >> (int)callback & 1) != 0;
}
