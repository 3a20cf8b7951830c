namespace Quarlo.Sdk;

/// <summary>A page's own message box. Each message starts its own timer, and the first to run out hides the box.</summary>
internal sealed class PageMessage : Component
{
    private const float Seconds = 5;

    public static Node Create() =>
        Plate(Tone.Purple, Paragraph(style: Styles.Body.On(Tone.Purple)))
            .Named("Message").Wide(620).Hidden().Carrying(new PageMessage());

    public void Show(string text)
    {
        Node.Configure<Label>(label => label.Text = text).Active = true;
        Node.Punch(1.05f);
        Node.After(Seconds, () => Node.Active = false);
    }
}
