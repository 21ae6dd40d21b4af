using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game.Content;

/// <summary>Captioned boards round the airport (stand numbers, taxiway locations), lit so they read at any hour.</summary>
public static class AirportSigns
{
    public static SceneObject Board(SceneObject parent, string text, Color background, Color letters,
        Vector3 position, Quaternion rotation, Vector3 scale, PrimitiveShape shape)
    {
        var assets = parent.Scene.Host.Assets;
        string name = "Tx_Tabela_" + text;
        // Wide enough for the caption at the board's height.
        var texture = assets.GetOrAdd(name, () => Texture.Captioned(name, text, background, letters, 64 + 48 * text.Length, 64));
        var sign = parent.Scene.CreateObject("Tabela_" + text, parent);
        sign.Transform.LocalPosition = position;
        sign.Transform.LocalRotation = rotation;
        sign.Transform.LocalScale = scale;
        var renderer = sign.AddComponent<MeshRenderer>();
        renderer.Shape = shape;
        renderer.SharedMaterial = new Material(name, mainTexture: texture) { Unlit = true };
        return sign;
    }
}
