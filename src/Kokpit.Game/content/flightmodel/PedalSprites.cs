using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>The pictures of the on-screen pedals and keys, made once per run: ribbed pedal plates and plain key caps.</summary>
internal sealed record PedalSprites(Texture PedalNormal, Texture PedalBasik, Texture FrenNormal, Texture FrenBasik, Texture OkTusu)
{
    public static PedalSprites Of(AssetLibrary assets) => new(
        Plate(assets, "PedalNormal", new Color(0.32f, 0.33f, 0.35f), new Color(0.18f, 0.19f, 0.2f)),
        // Either pedal pressed shows the same lit plate.
        Plate(assets, "PedalBasik", new Color(0.95f, 0.62f, 0.12f), new Color(0.6f, 0.36f, 0.05f)),
        Plate(assets, "FrenNormal", new Color(0.45f, 0.2f, 0.2f), new Color(0.25f, 0.1f, 0.1f)),
        Plate(assets, "FrenBasik", new Color(0.95f, 0.15f, 0.12f), new Color(0.55f, 0.05f, 0.04f)),
        // White, so the key's red tint while held shows as it is.
        assets.GetOrAdd("OkTusu", static () =>
            Texture.Procedural("OkTusu", TexturePattern.Gradient, 32, 64, 1, Color.White, new Color(0.8f, 0.8f, 0.82f))));

    private static Texture Plate(AssetLibrary assets, string name, Color rib, Color groove) =>
        assets.GetOrAdd(name, () => Texture.Procedural(name, TexturePattern.Stripes, 64, 96, 9, rib, groove));
}
