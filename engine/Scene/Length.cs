namespace Quarlo.Engine;

public enum LengthRule { Fixed, Fit, Fill }

/// <summary>How a node's width or height comes about: a number of canvas units, its content, or the room it is given.</summary>
public readonly record struct Length(LengthRule Rule, float Value)
{
    /// <summary>As large as the content.</summary>
    public static readonly Length Fit = new(LengthRule.Fit, 0);

    /// <summary>As large as the parent allows; neighbours in a row or column share the room.</summary>
    public static readonly Length Fill = Share(1);

    /// <summary>Fills with a weight against the other filling neighbours.</summary>
    public static Length Share(float weight) => new(LengthRule.Fill, weight);

    public static implicit operator Length(float units) => new(LengthRule.Fixed, units);
}
