namespace Quarlo.Sdk;

/// <summary>The host app's helper class, whose methods are called by name. It answers through messages to "SDKGaming".</summary>
public interface IHostClass
{
    /// <summary>The host's handle to its screen, which many of its methods take as their first argument.</summary>
    object? Activity { get; }

    /// <summary>Calls a method and returns its result, if it has one. Throws when no method fits.</summary>
    object? Call(string method, object?[] arguments);
}
