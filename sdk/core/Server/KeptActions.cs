using System.Collections;
using System.Reflection;

namespace Quarlo.Sdk;

/// <summary>
/// Finds the player actions that a page and its parts keep, so that the page ends every one of them with its visit and none
/// can be left out of a list. An id counts where a component keeps it in a field of its own: bare, in a tuple or another
/// struct, or in a collection. A record that the page was given and that keeps an id of its own, such as a cash-out
/// application, belongs to whoever made it and may carry its action from page to page.
/// </summary>
internal sealed class KeptActions
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<Type, FieldInfo[]> fields = [];

    /// <summary>The actions kept by the components on the node and below it.</summary>
    public static List<RequestId> On(Node page)
    {
        var kept = Run.Current.Single<KeptActions>();
        var found = new List<RequestId>();
        foreach (var part in page.GetInChildren<Component>())
            kept.Collect(part, found);
        return found;
    }

    /// <summary>Whether a value of the type can keep an id where a page looks for one.</summary>
    public static bool CanKeep(Type type) =>
        type == typeof(RequestId)
        || (type is { IsValueType: true, IsPrimitive: false, IsEnum: false }
            && type.GetFields(OwnFields).Any(field => CanKeep(field.FieldType)))
        || (type.IsArray && CanKeep(type.GetElementType()!))
        || (typeof(IEnumerable).IsAssignableFrom(type) && type.IsGenericType && type.GetGenericArguments().Any(CanKeep));

    private void Collect(object holder, List<RequestId> found)
    {
        foreach (var field in FieldsOf(holder.GetType()))
            Take(field.GetValue(holder), found);
    }

    private void Take(object? value, List<RequestId> found)
    {
        switch (value)
        {
            case null:
                return;
            case RequestId id:
                found.Add(id);
                return;
            case IEnumerable items:
                foreach (var item in items)
                    Take(item, found);
                return;
            default:
                // A tuple, or another struct such as a dictionary's entry.
                Collect(value, found);
                return;
        }
    }

    private FieldInfo[] FieldsOf(Type type)
    {
        if (!fields.TryGetValue(type, out var found))
        {
            var own = new List<FieldInfo>();
            for (var declaring = type; declaring is not null; declaring = declaring.BaseType)
                own.AddRange(declaring.GetFields(OwnFields).Where(field => CanKeep(field.FieldType)));
            fields[type] = found = [.. own];
        }
        return found;
    }
}
