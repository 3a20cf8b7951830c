namespace Quarlo.Sdk.Malls;

/// <summary>The names of the malls' tasks and prizes, in the player's language where the texts table knows them.</summary>
internal static class MallTitles
{
    public static string Of(string title) => ServerTitles.Of("MallTitle", title);
}
