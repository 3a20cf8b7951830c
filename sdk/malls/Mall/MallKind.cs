using Quarlo.Sdk.Rewards;

namespace Quarlo.Sdk.Malls;

/// <summary>The names in which one mall's page differs from the other's.</summary>
internal sealed record MallKind(
    string TitleKey, string CoinArt, QoWithdrawType WithdrawType,
    string SignEvent, string InviteEvent, string LevelEvent, string OtherEvent);
