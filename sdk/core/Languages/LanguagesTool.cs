namespace Quarlo.Sdk;

/// <summary>Chooses the player's language, from a saved choice, the device or the host's locale, and gives texts in it.</summary>
public sealed class LanguagesTool
{
    /// <summary>The family in which labels are set for Thai players.</summary>
    public const string ThaiFont = "Noto Serif Thai";

    public const string SaveKey = "languages_save_key";

    private readonly Dictionary<string, RyLanguagesData> locations = [];

    private LanguagesTool()
    {
        if (Store.Has(SaveKey))
            eCountryCode = (ECountryCode)Store.GetInt(SaveKey);
        else
            ChangeLanguages(Run.Current.Device.Locale, isSave: false);
        Init();
    }

    public static LanguagesTool Ins => Run.Current.Single(() => new LanguagesTool());

    public ECountryCode eCountryCode
    {
        get;
        private set
        {
            field = value;

            // The three scripts share characters that each draws in its own way.
            Run.Current.Fonts.Language = value switch { ECountryCode.JP => "ja", ECountryCode.KR => "ko", _ => "zh" };
        }
    }

    public RyCountry ryCountry => field ??= SettingsAssets.Current.Load<RyCountry>(nameof(RyCountry)) ?? new RyCountry();

    public ECountryCode GetCountryCode() => eCountryCode;

    public bool IsThai() => eCountryCode == ECountryCode.TH;

    /// <summary>Loads the texts, unless they are loaded.</summary>
    public void Init()
    {
        if (locations.Count > 0)
            return;
        foreach (var row in RyLanguages.Load(Run.Current.Assets).dataArray)
        {
            if (!locations.TryAdd(row.Key, row))
                Log.Error($"The text {row.Key} is defined twice; the first holds.");
        }
    }

    /// <summary>Sets and saves the code with this number. Labels that already show keep their text.</summary>
    public void ChangeLanguages(int index)
    {
        eCountryCode = (ECountryCode)index;
        Store.SetInt(SaveKey, index);
        Log.Info($"ChangeLanguages:{eCountryCode}");
    }

    /// <summary>
    /// Chooses the code for a device language such as "pt" or "pt-BR". For any other the host is asked, and answers later.
    /// </summary>
    public void ChangeLanguages(string language, bool isSave = true)
    {
        if (CodeOfDevice(language) is { } code)
            eCountryCode = code;
        else
            PlatformUtil.GetInstance().GetLanguagesAndCountry(TakeHostLocale);
        if (isSave)
            Store.SetInt(SaveKey, (int)eCountryCode);
    }

    public bool HasText(string key) => locations.ContainsKey(key);

    /// <summary>The text of a key; empty when there is none.</summary>
    public string GetTextByKey(string key)
    {
        if (locations.TryGetValue(key, out var row))
            return GetLocationText(row);
        if (locations.Count > 0)
            Log.Warning($"Missing text: {key}");
        return "";
    }

    public string GetLocationText(RyLanguagesData row) => eCountryCode switch
    {
        ECountryCode.RU => row.Russian,
        ECountryCode.PH => row.Filipino,
        ECountryCode.KR => row.Korean,
        ECountryCode.MY => row.Malay,
        ECountryCode.BR => row.Portuguese,
        ECountryCode.JP => row.Japanese,
        ECountryCode.TH => row.Thai,
        ECountryCode.AR or ECountryCode.MX or ECountryCode.CO => row.Spanish,
        ECountryCode.ID => row.Indonesian,
        ECountryCode.VN => row.Vietnamese,
        ECountryCode.ZH => row.Chinese,
        ECountryCode.IN => row.India,
        ECountryCode.TR => row.Turkish,
        _ => row.English,
    };

    private static ECountryCode? CodeOfDevice(string language) => language.Split('-', '_')[0].ToLowerInvariant() switch
    {
        "zh" => ECountryCode.ZH,
        "id" => ECountryCode.ID,
        "ja" => ECountryCode.JP,
        "ko" => ECountryCode.KR,
        "pt" => ECountryCode.BR,
        "ru" => ECountryCode.RU,
        "es" => ECountryCode.AR,
        "th" => ECountryCode.TH,
        "tr" => ECountryCode.TR,
        "vi" => ECountryCode.VN,
        _ => null,
    };

    private void TakeHostLocale(string tag)
    {
        Log.Info("GetLanguagesAndCountry:" + tag);
        eCountryCode = tag.Split('-') switch
        {
            ["ms", ..] => ECountryCode.MY,
            ["hi", ..] => ECountryCode.IN,
            [.., "PH"] => ECountryCode.PH,
            _ => ECountryCode.NONE,
        };
    }
}
