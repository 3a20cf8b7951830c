namespace Quarlo.Game;

/// <summary>One of the game's texts in every language.</summary>
public sealed record LanguageItem(
    string id, string PH, string BR, string TH, string ID, string ZH, string EN,
    string RU, string KR, string MY, string JP, string ES, string VN, string IN, string TR);
