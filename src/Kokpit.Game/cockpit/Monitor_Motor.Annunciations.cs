using Kokpit.Platform;

namespace Kokpit.Game;

public partial class Monitor_Motor
{
    // The six annunciations: each message shows or hides its object and records it in the shared
    // flag the panels read back as their interlocks.

    public void Eng1StartValve(bool GosterGizle) => Isaret(LE_SVO, ref Eng1StartValveGorunuyormu, GosterGizle);
    public void Eng2StartValve(bool GosterGizle) => Isaret(RE_SVO, ref Eng2StartValveGorunuyormu, GosterGizle);
    public void Eng1OilFilter(bool GosterGizle) => Isaret(LE_OFB, ref Eng1OilFilterGorunuyormu, GosterGizle);
    public void Eng2OilFilter(bool GosterGizle) => Isaret(RE_OFB, ref Eng2OilFilterGorunuyormu, GosterGizle);
    public void Eng1LowOil(bool GosterGizle) => Isaret(LE_LOP, ref Eng1LowOilGorunuyormu, GosterGizle);
    public void Eng2LowOil(bool GosterGizle) => Isaret(RE_LOP, ref Eng2LowOilGorunuyormu, GosterGizle);

    private static void Isaret(SceneObject isaret, ref bool gorunuyormu, bool goster)
    {
        isaret.SetActive(goster);
        gorunuyormu = goster;
    }
}
