using System.Collections.Concurrent;
using System.Reflection;
using Engine.Animation;
using Engine.Assets;
using Engine.Platform;
using Engine.Text;

namespace RicochetSpire.Workshop;

/// <summary>Walks all that a game keeps alive, through private fields too, since that is where a leak hides.</summary>
internal static class Reachable
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> FieldsByType = new();

    /// <summary>Every object once, with the name of the field by which it was found.</summary>
    public static IEnumerable<(object Found, string Field)> From(RunningGame game)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance) { game };
        var waiting = new Queue<(object Found, string Field)>([(game, "")]);
        while (waiting.TryDequeue(out var next))
        {
            yield return next;
            foreach (var (held, field) in HeldBy(next.Found, next.Field))
            {
                if (held is not null && IsOfTheRun(held) && seen.Add(held))
                {
                    waiting.Enqueue((held, field));
                }
            }
        }
    }

    /// <summary>
    /// Leaves out the machine, what all the games of a process share, and colliders, which linger in the spare slots of buffers.
    /// </summary>
    private static bool IsOfTheRun(object held) => held is not (
        string or MemberInfo or Pointer or PlatformServices or TimeProvider
        or AssetCatalog or Sprite or FontAsset or Clip or Collider);

    private static IEnumerable<(object? Held, string Field)> HeldBy(object holder, string foundBy) => holder switch
    {
        Delegate listeners => listeners.GetInvocationList().Select(listener => (listener.Target, foundBy)),
        Array array when !MayHoldObjects(array.GetType().GetElementType()) => [],
        Array array => array.Cast<object?>().Select(item => (item, foundBy)),
        _ => FieldsByType.GetOrAdd(holder.GetType(), FieldsOf).Select(field => (field.GetValue(holder), field.Name)),
    };

    private static FieldInfo[] FieldsOf(Type? type) => type is null
        ? []
        : [.. type.GetFields(OwnFields).Where(field => MayHoldObjects(field.FieldType)), .. FieldsOf(type.BaseType)];

    private static bool MayHoldObjects(Type? type) =>
        type is { IsPrimitive: false, IsEnum: false } && (!type.IsValueType || FieldsByType.GetOrAdd(type, FieldsOf).Length > 0);
}
