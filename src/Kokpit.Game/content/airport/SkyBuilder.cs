using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Sky, sun "Gunes" and haze of the flight scene, set up as a clear midday; the scenery dresses
/// them for the flight's hour and weather when the scene starts. The haze is the sky's own colour
/// and closes in before the cameras' far limit, so the ground melts into the horizon.
/// </summary>
public static class SkyBuilder
{
    public const string SunName = "Gunes";

    private static readonly Color Sky = Color.Hex("#A9C8E6");

    public static void Build(Scene scene)
    {
        var sun = scene.CreateObject(SunName);
        sun.Transform.EulerAngles = new(52f, -38f, 0f);
        var light = sun.AddComponent<Light>();
        light.Kind = LightKind.Directional;
        light.Color = Color.Hex("#FFF6E8");
        light.Intensity = 0.85f;

        var environment = scene.Environment;
        environment.Sun = light;
        environment.AmbientColor = Color.Hex("#6B7380");
        environment.AmbientIntensity = 1.0f;
        environment.SkyColor = Sky;
        environment.SkyExposure = 1f;
        var fog = environment.Fog;
        fog.Enabled = true;
        fog.Mode = FogMode.Linear;
        fog.Start = 900f;
        fog.End = 4800f;
        fog.Color = Sky;
    }
}
