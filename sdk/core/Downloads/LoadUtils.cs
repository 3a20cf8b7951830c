namespace Quarlo.Sdk;

/// <summary>Puts the pictures that servers name on images, downloading each once however many ask for it.</summary>
public static class LoadUtils
{
    /// <param name="url">A web address, or the name of one of the app's own pictures.</param>
    /// <param name="image">Null to fetch the picture ahead of its use.</param>
    /// <param name="befor">The folder of the app's own pictures in which to look.</param>
    /// <param name="finish">Waits for a download only when this call starts it, and runs also when that fails.</param>
    public static void SetImage(string url, Image? image, string befor = "", Action? finish = null) =>
        Run.Current.Single<Pictures>().Set(url, image, befor, finish);

    private sealed class Pictures
    {
        private readonly Dictionary<string, Sprite> cacheImage = [];
        private readonly Dictionary<string, List<Image?>> loadingImage = [];

        public void Set(string url, Image? image, string folder, Action? finish)
        {
            // A recycled row must not get the picture of the item that it showed before.
            foreach (var earlier in loadingImage.Values)
                earlier.Remove(image);

            if (cacheImage.TryGetValue(url, out var picture))
            {
                image?.Sprite = picture;
            }
            else if (!url.StartsWith("http", StringComparison.Ordinal))
            {
                if (Run.Current.Assets.FindSprite($"{folder}/{url.Split('.')[0]}") is { } own)
                    image?.Sprite = own;
            }
            else if (loadingImage.TryGetValue(url, out var waiting))
            {
                waiting.Add(image);
            }
            else
            {
                Download(url, image, finish);
                return;
            }
            finish?.Invoke();
        }

        private void Download(string url, Image? first, Action? finish)
        {
            var waiting = loadingImage[url] = [first];
            WebUtils.Instance.Load<Sprite>(url, picture =>
            {
                loadingImage.Remove(url);
                if (picture is not null)
                {
                    cacheImage[url] = picture;
                    waiting.ForEach(image => image?.Sprite = picture);
                }
                finish?.Invoke();
            });
        }
    }
}
