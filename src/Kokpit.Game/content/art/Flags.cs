using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>The flags of the airports, painted at their own proportions and kept in the asset library by name.</summary>
internal static class Flags
{
    private static readonly Dictionary<string, Func<string, Texture>> Painters = new()
    {
        ["BayrakB1_1"] = Turkey,
        ["BayrakB1_2"] = Azerbaijan,
        ["BayrakB1_3"] = SaudiArabia,
    };

    public static void Register(AssetLibrary assets)
    {
        foreach (var (name, paint) in Painters) assets.GetOrAdd(name, () => paint(name));
    }

    private static readonly Color White = Color.White;

    // Crescent and star on red; the crescent opens towards the fly.
    private static Texture Turkey(string name) => new PixelCanvas(120, 80)
        .Fill(Color.Hex("#E30A17"))
        .Crescent(0.5f / 1.5f, 0.5f, 0.25f, 0.5625f / 1.5f, 0.2f, White)
        .Star(0.86f / 1.5f, 0.5f, 0.125f, 0.05f, 5, 180f, White)
        .ToTexture(name);

    // Blue, red and green bands with a crescent and an eight-pointed star on the red.
    private static Texture Azerbaijan(string name) => new PixelCanvas(128, 64)
        .Fill(Color.Hex("#00B5E2"))
        .Box(0f, 1f / 3f, 1f, 2f / 3f, Color.Hex("#EF3340"))
        .Box(0f, 2f / 3f, 1f, 1f, Color.Hex("#509E2F"))
        .Crescent(0.955f / 2f, 0.5f, 0.15f, 0.99f / 2f, 0.125f, White)
        .Star(1.1f / 2f, 0.5f, 0.065f, 0.032f, 8, 0f, White)
        .ToTexture(name);

    // Green with a line of script drawn as strokes, and the sword beneath it.
    private static Texture SaudiArabia(string name)
    {
        var flag = new PixelCanvas(120, 80).Fill(Color.Hex("#006C35"));
        flag.Line(0.22f, 0.46f, 0.78f, 0.46f, 0.035f, White);
        float[] strokes = [0.26f, 0.31f, 0.37f, 0.42f, 0.49f, 0.55f, 0.6f, 0.66f, 0.72f];
        for (int i = 0; i < strokes.Length; i++)
        {
            float top = i % 3 == 0 ? 0.22f : i % 3 == 1 ? 0.3f : 0.36f;
            flag.Line(strokes[i], 0.46f, strokes[i] - 0.01f, top, 0.03f, White);
        }
        flag.Disc(0.34f, 0.55f, 0.02f, White).Disc(0.58f, 0.55f, 0.02f, White);
        flag.Polygon([new Vector2(0.2f, 0.7f), new Vector2(0.26f, 0.675f), new Vector2(0.74f, 0.675f), new Vector2(0.74f, 0.715f), new Vector2(0.26f, 0.715f)], White);
        flag.Line(0.75f, 0.63f, 0.75f, 0.76f, 0.03f, White);
        flag.Line(0.75f, 0.695f, 0.8f, 0.695f, 0.045f, White);
        return flag.ToTexture(name);
    }
}
