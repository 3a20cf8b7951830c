namespace Quarlo.Sdk;

/// <summary>The player's language, named after a country that speaks it. The numbers are stored and handed to the game.</summary>
public enum ECountryCode { NONE, RU, PH, KR, MY, BR, JP, TH, AR, MX, CO, ID, VN, ZH, IN, EN, TR }
