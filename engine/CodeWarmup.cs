using System.Reflection;
using System.Runtime.CompilerServices;

namespace Quarlo.Engine;

/// <summary>
/// Compiles the code of the app's assemblies, and works out how their records map to JSON, on a thread of its own while the
/// game starts, so that the first opening of a page does neither on the main thread. It touches no run: its thread has none.
/// </summary>
public static class CodeWarmup
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    public static Task Start(params Assembly[] assemblies) =>
        Task.Factory.StartNew(() => Prepare(assemblies), TaskCreationOptions.LongRunning);

    private static void Prepare(Assembly[] assemblies)
    {
        foreach (var type in assemblies.SelectMany(Types))
        {
            if (type.ContainsGenericParameters || type.IsInterface)
                continue;
            var methods = type.GetMethods(Declared);
            if (IsRecord(type, methods))
                Json.Prepare(type);
            foreach (var method in methods.Concat<MethodBase>(type.GetConstructors(Declared)))
                Compile(method);
        }
    }

    // What an answer or a stored value is read into: a class of properties and fields and nothing else.
    private static bool IsRecord(Type type, MethodInfo[] methods) =>
        type is { IsClass: true, IsAbstract: false } && type.GetConstructor(Type.EmptyTypes) is not null
        && !type.IsAssignableTo(typeof(Component)) && methods.All(method => method.IsSpecialName);

    private static void Compile(MethodBase method)
    {
        if (method.IsAbstract || method.ContainsGenericParameters || method.GetMethodBody() is null)
            return;
        try
        {
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
        }
        catch (Exception error) when (error is ArgumentException or NotSupportedException or TypeLoadException
            or BadImageFormatException or MissingMethodException)
        {
            // Such a method is compiled when it is first called, as any method would be without this.
        }
    }

    private static IEnumerable<Type> Types(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException partly)
        {
            return partly.Types.OfType<Type>();
        }
    }
}
