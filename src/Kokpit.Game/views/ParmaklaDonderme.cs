/*
 * Each fixed step compares the single finger's position with the one stored before and turns the
 * object by a constant angle, taking only the sign from the sideways offset. The touch phase
 * decides whether the stored position starts a new drag or advances along it. Start sets the
 * height limit that the steps test.
 */
using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>
/// Turns its own object about the vertical axis, 5 degrees a fixed step, while one finger drags
/// sideways above the bottom quarter of the screen; no limit and no regard for the touch mode.
/// </summary>
public sealed class ParmaklaDonderme : Behaviour
{
    private const float AdimDerecesi = 5f;
    private const float TitremeSiniri = 2f;

    public Vector2 ParmakPozisyonu;
    public Vector2 ParmakSonPosizyonu;
    public Vector2 ParmakHareketEderken;
    public float HareketYonuX;
    public float HareketYonuY;
    public int EkranDikey;

    protected override void Start() => EkranDikey = Screen.Height / 4;

    protected override void FixedUpdate()
    {
        if (Input.TouchCount != 1) return;
        var touch = Input.GetTouch(0);
        // Returning here leaves the stored position as it was, so the next Moved step above the
        // limit measures from there.
        if (touch.Position.Y <= EkranDikey) return;
        switch (touch.Phase)
        {
            case TouchPhase.Began:
                ParmakHareketEderken = ParmakSonPosizyonu = Vector2.Zero;
                HareketYonuX = HareketYonuY = 0f;
                ParmakPozisyonu = touch.Position;
                break;
            case TouchPhase.Moved:
                ParmakHareketEderken = touch.Position - ParmakPozisyonu;
                ParmakSonPosizyonu = ParmakPozisyonu;
                ParmakPozisyonu = touch.Position;
                HareketYonuX = ParmakHareketEderken.X / Screen.Width;
                HareketYonuY = ParmakHareketEderken.Y / Screen.Height;
                float dx = MathF.Abs(ParmakHareketEderken.X);
                // An offset of (-6, 3) pixels turns by -5 degrees; (2, 0) and (5, 5) turn nothing,
                // and since the stored position has already advanced, small steps do not add up.
                if (dx > TitremeSiniri && dx > MathF.Abs(ParmakHareketEderken.Y))
                    Transform.Rotate(0f, HareketYonuX > 0f ? AdimDerecesi : -AdimDerecesi, 0f, Space.World);
                break;
            case TouchPhase.Stationary:
                ParmakSonPosizyonu = ParmakPozisyonu;
                ParmakPozisyonu = touch.Position;
                HareketYonuX = HareketYonuY = 0f;
                break;
            default:
                HareketYonuX = HareketYonuY = 0f;
                break;
        }
    }
}
