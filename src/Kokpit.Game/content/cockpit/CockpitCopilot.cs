using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>
/// The first officer, "YardimciPilot", seated on the right. The model is made at a third of
/// life size and stands at scale 3, so the camera control can shrink him to 0.1 (toward his
/// seat) in touch mode, out of the way of the controls, and bring him back at 3.
/// </summary>
internal static class CockpitCopilot
{
    public const float LifeScale = 3f;

    public static SceneObject Build(CockpitKit kit, SceneObject kokpit)
    {
        var pilot = kit.Node(kokpit, "YardimciPilot", new Vector3(0.55f, 0.5f, -0.22f));
        pilot.Transform.LocalScale = new Vector3(LifeScale);
        var shirt = kit.Surface("Kokpit_Gomlek", new Color(0.9f, 0.91f, 0.93f));
        var trousers = kit.Surface("Kokpit_Pantolon", new Color(0.1f, 0.11f, 0.16f));
        var skin = kit.Surface("Kokpit_Ten", new Color(0.86f, 0.68f, 0.55f));
        var hair = kit.Surface("Kokpit_Sac", new Color(0.16f, 0.11f, 0.07f));

        // Life-size measurements in metres from the hips, divided down to the model's scale.
        void Part(string name, Vector3 at, Vector3 size, Material material, Vector3 euler = default) =>
            kit.Box(pilot, name, at / LifeScale, size / LifeScale, material, euler);

        Part("Govde", new Vector3(0f, 0.3f, 0.02f), new Vector3(0.38f, 0.52f, 0.22f), shirt, new Vector3(-8f, 0f, 0f));
        Part("Kravat", new Vector3(0f, 0.36f, 0.14f), new Vector3(0.05f, 0.3f, 0.01f), trousers, new Vector3(-8f, 0f, 0f));
        Part("Kalca", new Vector3(0f, 0.02f, 0f), new Vector3(0.36f, 0.14f, 0.26f), trousers);
        Part("Boyun", new Vector3(0f, 0.6f, 0.01f), new Vector3(0.1f, 0.08f, 0.1f), skin);
        kit.Sphere(pilot, "Kafa", new Vector3(0f, 0.72f, 0.02f) / LifeScale, new Vector3(0.19f, 0.23f, 0.21f) / LifeScale, skin);
        kit.Sphere(pilot, "Sac", new Vector3(0f, 0.77f, -0.01f) / LifeScale, new Vector3(0.2f, 0.16f, 0.21f) / LifeScale, hair);
        foreach (float s in new[] { -1f, 1f })
        {
            string yan = s < 0 ? "Sol" : "Sag";
            Part(yan + "Omuz", new Vector3(0.2f * s, 0.5f, 0.01f), new Vector3(0.12f, 0.04f, 0.14f), shirt);
            Part(yan + "Apolet", new Vector3(0.2f * s, 0.525f, 0.01f), new Vector3(0.1f, 0.01f, 0.05f), kit.Marker);
            // Arms down beside the body, forearms resting on the thighs, hands on the knees.
            Part(yan + "UstKol", new Vector3(0.22f * s, 0.34f, 0.0f), new Vector3(0.08f, 0.28f, 0.09f), shirt);
            Part(yan + "OnKol", new Vector3(0.17f * s, 0.16f, 0.16f), new Vector3(0.07f, 0.07f, 0.26f), shirt, new Vector3(-10f, 0f, 0f));
            Part(yan + "El", new Vector3(0.13f * s, 0.13f, 0.32f), new Vector3(0.07f, 0.05f, 0.09f), skin);
            Part(yan + "Uyluk", new Vector3(0.1f * s, 0.03f, 0.24f), new Vector3(0.15f, 0.14f, 0.42f), trousers);
            Part(yan + "Bacak", new Vector3(0.1f * s, -0.2f, 0.46f), new Vector3(0.12f, 0.44f, 0.12f), trousers, new Vector3(-12f, 0f, 0f));
            Part(yan + "Ayakkabi", new Vector3(0.1f * s, -0.42f, 0.55f), new Vector3(0.1f, 0.07f, 0.25f), kit.Knob);
        }
        return pilot;
    }
}
