namespace Quarlo.Sdk;

/// <summary>A feature's rules: a drawing and numbered paragraphs in a dialog, which scroll when they are long.</summary>
public abstract class RulePage(string art) : QoExtendsView
{
    private const float TallestList = 640;

    private Node list = null!;
    private ScrollView rules = null!;

    protected virtual string Title => Texts.Get("Rules");

    /// <summary>The paragraphs, asked for when the page starts.</summary>
    protected abstract IEnumerable<string> Rules();

    protected override Node Build() =>
        Dialog(Title, CloseView,
            Showpiece(art, 120),
            Scroll().Named("Rules").As(out rules).As(out list),
            BigButton(Texts.Get("OK"), Tone.Green, CloseView).Named("OK"));

    protected override void OnStart()
    {
        rules.Content.With(Rules().Select(Numbered));
        list.Tall(Math.Min(rules.Content.Size.Y, TallestList));
    }

    private static Node Numbered(string rule, int index) =>
        Row(Badge($"{index + 1}", Tone.Purple).Padded(0).Sized(42), Prose(rule).Margins(top: 4))
            .Gap(16).Padded(Spacing.Medium, 16).Aligned(Anchors.TopLeft).Backed(Shapes.Well);
}
