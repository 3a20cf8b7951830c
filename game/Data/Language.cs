namespace Quarlo.Game;

/// <summary>The game's own table of texts, apart from the SDK's.</summary>
public sealed class Language
{
    private readonly Dictionary<string, LanguageItem> dic =
        (Json.Read<List<LanguageItem>>(Run.Current.Assets.Text("texts/game/Language.json")) ?? []).ToDictionary(item => item.id);

    public static Language Inst => Run.Current.Single<Language>();

    public LanguageItem? getItem(string key) => dic.GetValueOrDefault(key);
}
