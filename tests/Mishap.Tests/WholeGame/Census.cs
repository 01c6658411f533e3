/*
 * Walks the object graph below a root by reflection and counts what it finds by type. Of keeps its
 * own stack instead of recursing, so long chains of references cannot overflow the call stack;
 * HeldBy supplies what each object refers to.
 */
using System.Reflection;

namespace Mishap.Tests.WholeGame;

static class Census
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Counts, by type, every object that the root keeps alive: components, bodies and each event's listeners alike.</summary>
    public static Dictionary<Type, int> Of(object root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>([root]);
        while (waiting.TryPop(out object? next))
        {
            if (next is null or MemberInfo or Pointer or Thread || next.GetType().IsPrimitive) continue;
            // Reading a struct field makes a new box each time, so structs are neither remembered
            // nor counted, but their fields are still followed.
            if (!next.GetType().IsValueType && !seen.Add(next)) continue;
            foreach (object? held in HeldBy(next)) waiting.Push(held);
        }

        return seen.CountBy(found => found.GetType()).ToDictionary();
    }

    static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Array array => array.GetType().GetElementType()!.IsPrimitive ? [] : array.Cast<object?>(),
        _ => Fields(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    /// <summary>
    /// Climbs the base types one by one, since reflection on a derived type leaves out its bases'
    /// private fields.
    /// </summary>
    static IEnumerable<FieldInfo> Fields(Type? type) => type is null ? [] : type.GetFields(OwnFields).Concat(Fields(type.BaseType));
}
