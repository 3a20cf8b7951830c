namespace Quarlo.Sdk;

/// <summary>The table of the countries whose languages the SDK speaks.</summary>
public sealed class RyCountry
{
    public string SheetName { get; set; } = "";
    public string WorksheetName { get; set; } = "";
    public List<RyCountryData> dataArray { get; set; } = [];
}

/// <summary>A country, its language in that language's own words, and the language's column in the texts.</summary>
public sealed record RyCountryData(
    string countrycode = "", string country = "", string languagestips = "", string languages = "");
