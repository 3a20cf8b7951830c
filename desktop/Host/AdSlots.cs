/*
 * Shows and removes two sample ad strips, each on its own canvas of the host screen. Both setters
 * go through Set, which replaces the strip in its field and then settles which one is visible: the
 * native ad wins, and a banner under it is only deactivated.
 */
using Quarlo.Sdk;

namespace Quarlo.Desktop;

/// <summary>The banner and the native ad at the bottom of the screen. Neither takes touches.</summary>
internal sealed class AdSlots(HostScreen screen)
{
    private Node? banner, native;

    public void SetBanner(bool shown) => Set(ref banner, shown, "Banner", Spacing.Banner);

    public void SetNative(bool shown) => Set(ref native, shown, "NativeAd", Spacing.NativeAd);

    /// <summary>
    /// The slot is passed by reference, so native is already up to date when the banner's
    /// visibility is decided. With both shown the banner is inactive; SetNative(false) then brings
    /// the same banner back without building it again.
    /// </summary>
    private void Set(ref Node? slot, bool shown, string name, float height)
    {
        slot?.Destroy();
        slot = shown ? screen.Show(name, HostScreen.SlotOrder, Strip(height)) : null;
        // The two share a place.
        banner?.Active = native is null;
    }

    private static Node Strip(float height) => Row(
            Art("tv", height * 0.62f),
            Lines(
                Text(Texts.Get("HostSampleAd"), (height > Spacing.Banner ? Styles.Heading : Styles.Small).OnDark()),
                Text(Texts.Get("HostAdPitch"), Styles.Caption.OnDark())),
            Badge(Texts.Get("HostAd"), Tone.Yellow))
        .Gap(Spacing.Medium).Padded(Spacing.Large, 0).Tall(height).Pin(Anchors.Bottom)
        .Carrying(new Solid { Color = Palette.Night });
}
