namespace Quarlo.Sdk.Malls;

/// <summary>A gift floating in a soft light; a spinner turns there until its picture has come.</summary>
internal static class GiftPicture
{
    public static Node Create(OnlineShopGoods gift, float size, int tint = 0)
    {
        var node = Layers(
            Shape(Shapes.Halo, Palette.Party[tint % Palette.Party.Count]).Sized(size * 1.15f).Pin(Anchors.Centre),
            Spinner(size / 3).As(out var load),
            Picture(size, size, "gift").Named("Picture").Hidden().Bobbing(5, 1.1f + tint * 0.07f).As(out Image icon)).Sized(size);
        LoadUtils.SetImage(gift.image, icon, finish: () => (icon.Node.Active, load.Active) = (true, false));
        return node;
    }
}
