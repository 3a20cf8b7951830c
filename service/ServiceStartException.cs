namespace Quarlo.Service;

/// <summary>The service cannot start; the message says why in words fit to show to the user.</summary>
public sealed class ServiceStartException(string message, Exception? cause = null) : Exception(message, cause);
