namespace Quarlo.Sdk;

/// <summary>The answer to a login.</summary>
public sealed class LoginInfo
{
    public AccountDto accountDto { get; set; } = new();
    public ConfigDto configDto { get; set; } = new();
}

/// <summary>The server's switches for an account.</summary>
public sealed class ConfigDto
{
    public bool mstatus { get; set; }
    public bool withdrawStatus { get; set; }
    public GameScenesMap gameScenesMap { get; set; } = new();
}
