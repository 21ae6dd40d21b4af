using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// Sky, sun "Gunes" and haze of the flight scene, set up as a clear midday; the scenery dresses
/// them for the flight's hour and weather when the scene starts. The haze is the sky's own colour
/// and closes in before the cameras' far limit, so the ground melts into the horizon. Two cloud
/// decks along the route, a day one "BulutlarGO" and a night one "BulutlarKaraGO", wait hidden
/// until the altitude display shows one above 1950 m.
/// </summary>
public static class SkyBuilder
{
    public const string SunName = "Gunes";
    public const string DayClouds = "BulutlarGO";
    public const string NightClouds = "BulutlarKaraGO";

    private static readonly Color Sky = Color.Hex("#A9C8E6");

    /// <summary>The cloud deck: its height band and how far apart its puffs are, along and across the route.</summary>
    private const float DeckBottom = 1450f, DeckTop = 1700f, PuffPitch = 900f, DeckHalfWidth = 4000f;

    public static void Build(Scene scene, SceneObject ground)
    {
        CloudDeck(ground, DayClouds, new Material("Bulut", new Color(1f, 1f, 1f, 0.8f)) { Transparent = true });
        CloudDeck(ground, NightClouds, new Material("BulutKara", new Color(0.18f, 0.2f, 0.26f, 0.85f)) { Transparent = true });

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

    /// <summary>Flattened puffs scattered over the route, the same scatter every time.</summary>
    private static void CloudDeck(SceneObject ground, string name, Material material)
    {
        var kit = new ModelKit();
        var profile = new Vector2[7];
        for (int k = 0; k < profile.Length; k++)
        {
            float a = MathF.PI * k / (profile.Length - 1);
            profile[k] = new Vector2(MathF.Sin(a), -MathF.Cos(a));
        }
        int i = 0;
        for (float z = GroundBuilder.Behind * 0.1f; z < GroundBuilder.Ahead * 0.9f; z += PuffPitch)
        {
            for (float x = -DeckHalfWidth; x <= DeckHalfWidth; x += PuffPitch)
            {
                i++;
                var centre = new Vector3(x + (Scatter(i, 1) - 0.5f) * PuffPitch, DeckBottom + Scatter(i, 2) * (DeckTop - DeckBottom), z + (Scatter(i, 3) - 0.5f) * PuffPitch);
                float width = 250f + Scatter(i, 4) * 350f;
                var size = new Vector3(width, 45f + Scatter(i, 5) * 40f, width * (0.6f + Scatter(i, 6) * 0.5f));
                var frame = Matrix4x4.CreateScale(size * 0.5f) * Matrix4x4.CreateTranslation(centre);
                kit.Lathe(material, Matrix4x4.CreateRotationX(MathF.PI / 2f) * frame, profile, 8);
            }
        }
        var deck = ground.Scene.CreateObject(name, ground);
        kit.Build(deck);
        deck.SetActive(false);
    }

    /// <summary>A number in [0, 1) fixed by the puff and the property it decides.</summary>
    private static float Scatter(int puff, int property)
    {
        uint h = (uint)puff * 0x9E3779B1u ^ (uint)property * 0x85EBCA77u;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        return (h & 0xFFFFFF) / (float)0x1000000;
    }
}
