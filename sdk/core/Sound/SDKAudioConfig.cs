namespace Quarlo.Sdk;

public enum SoundName
{
    GameAward,
    GameCancel,
    GameEnsure,
    GameScratchComplete,
    GameScratching,
    GameSettle,
    GameSlotStop,
    GameWheel,
    OnlineShopReward,
}

public enum SoundType { mp3, ogg, wav }

/// <summary>One entry of the SDK's list of sounds.</summary>
public sealed record SDKAudioConfig(SoundName name, SoundType format, AudioClip? clip);
