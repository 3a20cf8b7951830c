using System.Globalization;

namespace Quarlo.Sdk;

/// <summary>
/// The decimal sign and the grouping of digits in the player's language, for amounts whose form is not fixed otherwise. The
/// game carries no culture data of its own, so the conventions of the languages it speaks are kept here.
/// </summary>
public static class NumberSigns
{
    private static readonly NumberFormatInfo PointAndCommas = Signs(".", ",");
    private static readonly NumberFormatInfo CommaAndPoints = Signs(",", ".");
    private static readonly NumberFormatInfo CommaAndSpaces = Signs(",", "\u00A0");

    // Thousands first, then hundreds of thousands and on in pairs: 12,34,567.
    private static readonly NumberFormatInfo IndianGroups = Signs(".", ",", [3, 2]);

    /// <summary>The signs of the player's language; until that is chosen, those of English.</summary>
    public static NumberFormatInfo Current => Of(Run.Current.Find<LanguagesTool>()?.eCountryCode ?? ECountryCode.EN);

    public static NumberFormatInfo Of(ECountryCode language) => language switch
    {
        ECountryCode.RU => CommaAndSpaces,
        ECountryCode.BR or ECountryCode.AR or ECountryCode.CO or ECountryCode.ID or ECountryCode.VN or ECountryCode.TR
            => CommaAndPoints,
        ECountryCode.IN => IndianGroups,
        _ => PointAndCommas,
    };

    private static NumberFormatInfo Signs(string decimalSign, string groupSign, int[]? groups = null)
    {
        var signs = (NumberFormatInfo)NumberFormatInfo.InvariantInfo.Clone();
        (signs.NumberDecimalSeparator, signs.NumberGroupSeparator) = (decimalSign, groupSign);
        if (groups is not null)
            signs.NumberGroupSizes = groups;
        return NumberFormatInfo.ReadOnly(signs);
    }
}
