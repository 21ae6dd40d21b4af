using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>The front panel's selected course and altitude and its pop-up controls.</summary>
[SharedBlock]
public partial class UcakOnPanel
{
    /// <summary>Selected course, 0..350 in steps of 10.</summary>
    public static int CourseVal;

    /// <summary>Selected altitude in metres, 1500..5000 in steps of 100.</summary>
    public static int AltitudeVal;

    public static bool CourseKontrolleriGorunuyormu;
    public static bool AltitudeKontrolleriGorunuyormu;
}
