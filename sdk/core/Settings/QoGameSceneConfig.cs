namespace Quarlo.Sdk;

/// <summary>The pacing of one reward scene.</summary>
public sealed class QoGameSceneConfig
{
    public string gameCode { get; set; } = "";

    /// <summary>The ask on which it first appears.</summary>
    public int firstTimes { get; set; }

    /// <summary>The least seconds between a grant and its next appearance.</summary>
    public int lockInterval { get; set; }

    /// <summary>The asks between appearances.</summary>
    public int lockTimes { get; set; }

    public int levelMaxPerRound { get; set; }

    /// <summary>Plays a day, or negative for no cap.</summary>
    public int levelMaxPerDay { get; set; }

    /// <summary>The close that brings the first interstitial, or 0 for none.</summary>
    public int firstInterstitial { get; set; }

    /// <summary>The closes between interstitials, or 0 for none.</summary>
    public int screenInterstitial { get; set; }

    /// <summary>1 when a second ad may double the reward.</summary>
    public int doubles { get; set; }
}
