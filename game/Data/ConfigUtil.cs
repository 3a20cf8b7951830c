namespace Quarlo.Game;

/// <summary>Look-ups in the game's fixed tables: its texts and the recipes of random levels.</summary>
public static class ConfigUtil
{
    /// <summary>A text in the player's language, else in English. An unknown key is shown as it is.</summary>
    public static string GetLang(string key)
    {
        if (Language.Inst.getItem(key) is not { } item)
            return key;
        var text = (ECountryCode)SDKUtil.getPhoneLanguageCode() switch
        {
            ECountryCode.PH => item.PH,
            ECountryCode.BR => item.BR,
            ECountryCode.TH => item.TH,
            ECountryCode.ID => item.ID,
            ECountryCode.ZH => item.ZH,
            ECountryCode.RU => item.RU,
            ECountryCode.KR => item.KR,
            ECountryCode.MY => item.MY,
            ECountryCode.JP => item.JP,
            ECountryCode.AR or ECountryCode.MX or ECountryCode.CO => item.ES,
            ECountryCode.VN => item.VN,
            ECountryCode.IN => item.IN,
            ECountryCode.TR => item.TR,
            _ => item.EN,
        };
        return text.Length > 0 ? text : item.EN;
    }

    /// <summary>
    /// The recipe of a level, or null for a level outside the table: a player past its end, or one before it in a run
    /// without a level file, whose boards are dealt by the defaults. Neither is a fault.
    /// </summary>
    public static RandomLvlItem? GetRandomLvlItem(int lvl) => lvl is >= RandomLvl.FirstLevel and <= RandomLvl.LastLevel
        ? RandomLvl.Inst.getItem(lvl - RandomLvl.FirstLevel)
        : null;

    public static IReadOnlyList<int> GetDifficulty(int cls) => cls == 1 ? Defines.Difficulty1 : Defines.Difficulty2;

    public static IReadOnlyList<int> GetDifficultyBlocks(int cls) =>
        cls == 1 ? Defines.Difficulty1Blocks : Defines.Difficulty2Blocks;
}
