namespace Quarlo.Sdk.Events;

/// <summary>The button that leads from other pages to the questions.</summary>
public static class SupportButton
{
    public static Node Create(float size, Action onClick) =>
        EntranceButton("support", size: size).Named("Support").Configure<Button>(button => button.OnClick = onClick);
}
