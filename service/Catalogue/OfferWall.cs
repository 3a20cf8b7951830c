namespace Quarlo.Service;

/// <summary>The offer wall's section. Amounts are in points, also those of the apps that pay cash.</summary>
/// <param name="Weight">How far down the list a finished app moves.</param>
/// <param name="MinPoints">The smallest cash-out.</param>
internal sealed record OfferWall(int Weight, decimal MinPoints, OfferApp[] Apps, OfferBanner[] Banners);

internal sealed record OfferApp(
    int Id, string PrdId, string PkgName, bool Cash, string Image, string HomeImage, string Link, OfferTask[] Tasks);

/// <param name="Plays">How often the app has to be played; 0 for the task of installing it.</param>
internal sealed record OfferTask(int Id, string Title, decimal Points, int Plays = 0, bool Video = false);

internal sealed record OfferBanner(int Index, string Type, string Image, string Url);
