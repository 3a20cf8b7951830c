/*
 * Wraps the JSON value of one key and looks a language up by its column name at each access,
 * keeping no decoded text.
 */
using System.Text.Json;

namespace Quarlo.Sdk;

/// <summary>One text in every language. A column is decoded only when it is asked for.</summary>
public sealed class RyLanguagesData(string key, JsonElement columns)
{
    public string Key => key;
    public string Chinese => Column("chinese");
    public string English => Column("english");
    public string Turkish => Column("turkish");
    public string Russian => Column("russian");
    public string Filipino => Column("filipino");
    public string Korean => Column("korean");
    public string Malay => Column("malay");
    public string Portuguese => Column("portuguese");
    public string Japanese => Column("japanese");
    public string Thai => Column("thai");
    public string Spanish => Column("spanish");
    public string Indonesian => Column("indonesian");
    public string Vietnamese => Column("vietnamese");
    public string India => Column("india");

    /// <summary>
    /// The kind is checked first because TryGetProperty throws on anything but an object. A missing
    /// column gives an empty text, and a number such as 5 gives "5".
    /// </summary>
    private string Column(string name) =>
        columns.ValueKind == JsonValueKind.Object && columns.TryGetProperty(name, out var text) ? text.ToString() : "";
}
