namespace Quarlo.Sdk;

/// <summary>When it starts, gives a label the Thai font for Thai players, and the text of a key if one is named.</summary>
public sealed class LocationController(string id = "") : Component
{
    public string id { get; set; } = id;

    /// <summary>The label; its own node's unless another is set.</summary>
    public Label? text { get; set; }

    protected override void OnStart()
    {
        text ??= Node.Get<Label>();
        if (text is null)
            return;
        if (LanguagesTool.Ins.IsThai())
            text.Style = text.Style with { Family = LanguagesTool.ThaiFont };
        if (!string.IsNullOrWhiteSpace(id))
            text.Text = Texts.Get(id);
    }
}
