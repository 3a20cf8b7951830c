namespace Quarlo.Game;

/// <summary>One of the game's texts in every language.</summary>
public sealed class LanguageItem
{
    /// <summary>The key.</summary>
    public string id = "";

    public string PH = "", BR = "", TH = "", ID = "", ZH = "", EN = "";
    public string RU = "", KR = "", MY = "", JP = "", ES = "", VN = "", IN = "", TR = "";
}
