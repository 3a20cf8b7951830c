namespace Quarlo.Harness;

/// <summary>One picture of the gallery: a name, and how to get there from a fresh start.</summary>
public sealed record Screen(string Name, Action<Play> Reach, Setup? Setup = null)
{
    /// <summary>Every screen of the app. Each <see cref="IScreens"/> in this assembly adds its own.</summary>
    public static readonly IReadOnlyList<Screen> All =
    [
        .. typeof(Screen).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IScreens)))
            .SelectMany(type => ((IScreens)Activator.CreateInstance(type)!).Screens)
            .OrderBy(screen => screen.Name, StringComparer.Ordinal),
    ];

    /// <summary>
    /// Goes to the screen in a language and returns what is wrong with it, after saving its picture if a path is given.
    /// </summary>
    public List<string> Inspect(ECountryCode language, string? picturePath = null)
    {
        using var play = Open(language);
        if (picturePath is null)
            play.Render(180, 320).Dispose();
        else
            play.SavePicture(picturePath);
        return [.. ScreenAudit.Flaws(play.Run.Stage.Root).Distinct()];
    }

    /// <summary>Starts the app, in a language if one is given, and goes to the screen.</summary>
    public Play Open(ECountryCode? language = null)
    {
        var setup = Setup ?? new Setup();
        var play = new Play(language is null ? setup : setup with { Language = language });
        try
        {
            Reach(play);
            return play;
        }
        catch
        {
            play.Dispose();
            throw;
        }
    }
}

/// <summary>A feature's screens.</summary>
public interface IScreens
{
    IEnumerable<Screen> Screens { get; }
}
