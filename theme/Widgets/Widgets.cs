namespace Quarlo.Theme;

/// <summary>The pieces that every screen is made of.</summary>
public static partial class Widgets;
