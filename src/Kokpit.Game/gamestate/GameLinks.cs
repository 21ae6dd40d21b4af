namespace Kokpit.Game;

/// <summary>
/// The game's addresses on the web: a deployment setting. The desktop may replace
/// <see cref="Current"/> before the first scene starts; the defaults point at the game's site.
/// </summary>
public sealed record GameLinks
{
    /// <summary>The custom livery image a player gets before entering an address of their own.</summary>
    public string DefaultCustomLivery { get; init; } = "https://kokpit.example/liveries/custom-default.png";

    // Outside links of the main menu
    public string SocialPage { get; init; } = "https://kokpit.example/social";
    public string VideoChannel { get; init; } = "https://kokpit.example/videos";
    public string DeveloperStorePage { get; init; } = "https://kokpit.example/games";
    public string WebSite { get; init; } = "https://kokpit.example/";
    public string DetailedHelp { get; init; } = "https://kokpit.example/help";

    public static GameLinks Current { get; set; } = new();
}
