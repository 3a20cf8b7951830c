namespace Quarlo.Service;

/// <summary>What a rewarded ad earns, and how many count in a day (0 for no limit).</summary>
internal sealed record AdRules(int DailyLimit, AmountRange Points, AmountRange Bonus)
{
    public static AdRules Of(Catalogue catalogue) => catalogue.Read<AdRules>("ads");
}
