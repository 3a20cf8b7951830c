/*
 * Remembers which placements were loaded and announces each as ready at once, so that opening one
 * leaves for the sample card only after its load.
 */
namespace Quarlo.Desktop;

/// <summary>The offer placements of the ad network; each opens a sample card.</summary>
internal sealed class SampleOffers(HostScreen screen)
{
    private readonly HashSet<string> loaded = [];

    public void Load(string[] placements)
    {
        // A repeated placement is kept once but announced again.
        loaded.UnionWith(placements);
        foreach (var placement in placements)
            Caller.Send("OnOkSpinReady", placement);
    }

    public bool IsReady(string placement) => loaded.Contains(placement);

    public void Open(string placement)
    {
        if (IsReady(placement))
            screen.LeaveFor("SampleOffer", "HostSampleOffer", "wheel", "HostOfferPitch");
        else
            Log.Warning($"The placement \"{placement}\" was never loaded");
    }
}
