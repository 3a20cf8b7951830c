namespace Quarlo.Sdk;

/// <summary>The kinds of ad; the host is sent the number.</summary>
public enum AdType { reward, Interstitial, reward2 }

/// <summary>The banner sizes; the host is sent the name.</summary>
public enum BannerType { size_32050, size_32090, size_30050, size_smart }

/// <summary>The events of an ad, as the host names them.</summary>
public enum adCallbackType { loadShow, loadFail, close, click, willShow, willShowFail, playFinish, rewardFinish, adLimit }
