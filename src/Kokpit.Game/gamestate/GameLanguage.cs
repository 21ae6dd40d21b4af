namespace Kokpit.Game;

/// <summary>
/// The two languages of the game. "English" selects English; any other stored value, normally
/// "Turkce" as the settings screen writes it, selects Turkish.
/// </summary>
public static class GameLanguage
{
    public const string English = "English";
    public const string Turkish = "Turkce";

    public static bool IsEnglish(string? oyunDili) => oyunDili == English;

    /// <summary>The text for the language the player chose (<see cref="AnaMenu.OyunDili"/>).</summary>
    public static string Pick(string english, string turkish) => IsEnglish(AnaMenu.OyunDili) ? english : turkish;
}
