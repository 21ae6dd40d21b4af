/*
 * Routes a press on a pedestal control to the panel: the base sender looks up the touched object's
 * name here and sends the handler name found.
 */
namespace Kokpit.Game;

/// <summary>Sender of the pedestal's controls and document holders to "UcakAltPanelKontrolleri".</summary>
public sealed class UcakAltPanelKontrolleriSender : PanelSender
{
    /// <summary>
    /// Keys match scene object names exactly, case included, and handlers are not always key plus
    /// Touch: CheckListDosya sends CheckListTouch.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, string> Handlers = new Dictionary<string, string>
    {
        ["ApuSondurucu"] = "ApuSondurucuTouch",
        ["CheckListDosya"] = "CheckListTouch",
        ["ElFreniDugmesi"] = "ElFreniDugmesiTouch",
        ["Fire_ENG1"] = "Fire_ENG1Touch",
        ["Fire_ENG2"] = "Fire_ENG2Touch",
        ["FlapKontrolleri"] = "FlapKontrolleriTouch",
        ["FmcKumanda"] = "FmcEkranTouch",
        ["RadyoTelsizObjesi"] = "RadyoTelsizTouch",
        ["SagYakitIdle"] = "SagYakitIdleTouch",
        ["SolYakitIdle"] = "SolYakitIdleTouch",
        ["TelsizDugmesi"] = "TelsizDugmesiTouch",
        ["UcusPlaniDosya"] = "UcusPlaniTouch",
    };

    protected override IReadOnlyDictionary<string, string> Table => Handlers;
}
