/*
 * Answers a picture request with the file's bytes and a content type taken from its extension, or
 * with NotFound if the path does not fit the pattern or no such file exists.
 */
using System.Text.RegularExpressions;

namespace Quarlo.Service;

/// <summary>Serves the catalogue's pictures.</summary>
internal sealed partial class PictureEndpoints(Catalogue catalogue) : IEndpoints
{
    public void Map(Routes routes) => routes.Get("/pictures/", Serve, access: Access.Open);

    /// <summary>
    /// The name admits no slash and no dot but the one before the extension, so the combined path
    /// stays directly inside PicturesFolder.
    /// </summary>
    [GeneratedRegex(@"^/pictures/(?<name>[A-Za-z0-9_-]{1,80}\.(?<format>png|gif))\z")]
    private static partial Regex Address { get; }

    private RawAnswer Serve(Call call)
    {
        var match = Address.Match(call.Input.Path);
        var file = Path.Combine(catalogue.PicturesFolder, match.Groups["name"].Value);
        return match.Success && File.Exists(file)
            ? new RawAnswer($"image/{match.Groups["format"].Value}", File.ReadAllBytes(file))
            : throw Refusal.NotFound();
    }
}
