using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// The cockpit camera's pivot at the captain's eye. In camera mode a one-finger drag turns the
/// view 4 degrees a frame within fixed limits; in touch mode the view stands still, zoomed in,
/// and the cockpit controls answer the finger. Touches in the bottom quarter of the screen
/// belong to the on-screen controls and never turn the view.
/// </summary>
public partial class KameraKontrolu : Behaviour
{
    private const float AdimDerecesi = 4f;
    private const float TitremeSiniri = 2f;

    public Camera? Kamera;
    public bool ZoomKilitli;

    public Vector2 ParmakPozisyon;
    public Vector2 ParmakSonPozisyonu;
    public Vector2 ParmakHareketEderken;
    public float HareketYonuX;
    public float HareketYonuY;

    /// <summary>Look-right limit and look-left guard of the yaw, in degrees.</summary>
    public float RotasyonSinirDegeri;
    public float RotasyonSinirDegeri2;

    /// <summary>Touches at or below this height (pixels from the bottom) are the on-screen controls'.</summary>
    public int EkranDikey;

    protected override void Start()
    {
        EkranDikey = Screen.Height / 4;
        FonksiyonKilidi = true;
    }

    protected override void Update()
    {
        if (Input.KeyDown(Key.Space) && Scene.Widgets.FocusedField is null && ModDugmesiCalisiyormu) FonksiyonKilidiDokunma();
        if (Input.TouchCount == 0) return;

        bool ustte = Input.GetTouch(0).Position.Y > EkranDikey;
        if (ustte && string.IsNullOrEmpty(AnaMenu.DiyalogPencereAdi)) DokunmaSistemi();
        if (ustte)
        {
            RotasyonSinirDegeri = ZoomKilitli ? 90f : 60f;
            RotasyonSinirDegeri2 = ZoomKilitli ? 95f : 65f;
        }
    }

    /// <summary>The Space key stands for the mode button, and waits while the button does (camera palette open).</summary>
    private bool ModDugmesiCalisiyormu =>
        TouchCameraModeIconObjesi is not { } dugme || (dugme.IsLive && dugme is not Selectable { Interactable: false });

    private void DokunmaSistemi()
    {
        if (Input.TouchCount != 1 || !FonksiyonKilidi) return;
        var touch = Input.GetTouch(0);
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                ParmakHareketEderken = ParmakSonPozisyonu = Vector2.Zero;
                HareketYonuX = HareketYonuY = 0f;
                ParmakPozisyon = touch.Position;
                break;
            case TouchPhase.Moved:
                ParmakHareketEttir(touch.Position);
                break;
            case TouchPhase.Stationary:
                ParmakSonPozisyonu = ParmakPozisyon;
                ParmakPozisyon = touch.Position;
                HareketYonuX = HareketYonuY = 0f;
                RollSifirla();
                break;
            default:
                HareketYonuX = HareketYonuY = 0f;
                break;
        }
    }

    private void ParmakHareketEttir(Vector2 konum)
    {
        ParmakHareketEderken = konum - ParmakPozisyon;
        ParmakSonPozisyonu = ParmakPozisyon;
        ParmakPozisyon = konum;
        HareketYonuX = ParmakHareketEderken.X / Screen.Width;
        HareketYonuY = ParmakHareketEderken.Y / Screen.Height;
        RollSifirla();

        float dx = MathF.Abs(ParmakHareketEderken.X), dy = MathF.Abs(ParmakHareketEderken.Y);
        if (dx <= TitremeSiniri && dy <= TitremeSiniri) return;
        if (dx > dy) YatayDon(HareketYonuX > 0f);
        else if (dy > dx) DikeyDon(HareketYonuY > 0f);
    }

    /// <summary>
    /// Yaw in [0, 360): the right-hand side counts up from 0, the left-hand side down from 360.
    /// Each test reads the angle afresh, so near 0 one frame may take both steps.
    /// </summary>
    private void YatayDon(bool saga)
    {
        if (saga)
        {
            if (Yaw < RotasyonSinirDegeri) YawVer(Yaw + AdimDerecesi);
            if (Yaw > 295f && Yaw < 359.99f) YawVer(Yaw + AdimDerecesi);
        }
        else
        {
            if (Yaw < RotasyonSinirDegeri2) YawVer(Yaw - AdimDerecesi);
            if (Yaw > 300f && Yaw < 359.99f) YawVer(Yaw - AdimDerecesi);
        }
    }

    /// <summary>Pitch in [0, 360): a larger pitch looks further down, about 60 up and 40 down at most.</summary>
    private void DikeyDon(bool yukari)
    {
        if (yukari)
        {
            if (Pitch < 45f) PitchVer(Pitch - AdimDerecesi);
            if (Pitch > 300f && Pitch < 359.99f) PitchVer(Pitch - AdimDerecesi);
        }
        else
        {
            if (Pitch < 40f) PitchVer(Pitch + AdimDerecesi);
            if (Pitch > 295f && Pitch < 359.99f) PitchVer(Pitch + AdimDerecesi);
        }
    }

    private float Yaw => Transform.LocalEulerAngles.Y;
    private float Pitch => Transform.LocalEulerAngles.X;

    private void YawVer(float yaw)
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(e.X, yaw, e.Z);
        HareketYonuX = HareketYonuY = 0f;
    }

    private void PitchVer(float pitch)
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(pitch, e.Y, e.Z);
        HareketYonuX = HareketYonuY = 0f;
    }

    private void RollSifirla()
    {
        var e = Transform.LocalEulerAngles;
        Transform.LocalEulerAngles = new Vector3(e.X, e.Y, 0f);
    }
}
