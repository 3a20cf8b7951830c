namespace Quarlo.Sdk;

/// <summary>Puts the text of a key on its node's label when it starts.</summary>
public sealed class LanguageText(string languageKey) : Component
{
    public string LanguageKey { get; set; } = languageKey;

    protected override void OnStart() => Node.Get<Label>()?.Text = Texts.Get(LanguageKey);
}
