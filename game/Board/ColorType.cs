namespace Quarlo.Game;

/// <summary>The colours of blocks. Layouts store their numbers.</summary>
public enum ColorType { YELLOW, GREEN, BLUE, PURPLE, RED }
