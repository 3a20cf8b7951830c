namespace Quarlo.Sdk.Malls;

/// <summary>The wallet names under which what is not money is bound, claimed and recorded.</summary>
internal static class MallWallets
{
    public const string GiftCard = "giftcard";
    public const string Goods = "goods";
}
