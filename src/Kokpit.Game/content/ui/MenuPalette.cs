/*
 * Holds the fixed colours that MenuKit and ButtonLook read, so a change here restyles each
 * front-end widget built with them.
 */
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>The colours of the front-end screens: night-blue panels, amber headings, white text.</summary>
internal static class MenuPalette
{
    public static readonly Color Night = Color.Hex("#071325");
    public static readonly Color Deep = Color.Hex("#0C2240");
    /// <summary>
    /// The last two of eight hex digits are opacity: E6 is 230 of 255, about 90 percent, so a
    /// little of the background shows through.
    /// </summary>
    public static readonly Color Panel = Color.Hex("#0E2747E6");
    public static readonly Color PanelBorder = Color.Hex("#3C78B4");
    /// <summary>
    /// ButtonLook pairs each fill from here to WarningBorder with the border that follows it;
    /// change the two together to keep the contrast.
    /// </summary>
    public static readonly Color Button = Color.Hex("#1C4674");
    public static readonly Color ButtonBorder = Color.Hex("#5D9AD6");
    public static readonly Color Accept = Color.Hex("#23875A");
    public static readonly Color AcceptBorder = Color.Hex("#5FD39B");
    public static readonly Color Quiet = Color.Hex("#2A3A52");
    public static readonly Color QuietBorder = Color.Hex("#7F93B0");
    public static readonly Color Warning = Color.Hex("#8E2A2A");
    public static readonly Color WarningBorder = Color.Hex("#E07C7C");
    public static readonly Color Amber = Color.Hex("#F4B042");
    public static readonly Color Text = Color.Hex("#F2F6FB");
    public static readonly Color SoftText = Color.Hex("#B9CCE3");
    public static readonly Color Shadow = Color.Hex("#00000099");
    /// <summary>
    /// A6 gives about 65 percent black, which leaves the screen visible behind a dialog's veil.
    /// </summary>
    public static readonly Color Dim = Color.Hex("#000000A6");
    public static readonly Color Field = Color.Hex("#F4F7FB");
    public static readonly Color FieldText = Color.Hex("#10233D");
}
