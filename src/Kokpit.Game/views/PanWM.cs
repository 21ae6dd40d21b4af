using System.Numerics;
using Kokpit.Platform;

namespace Kokpit.Game;

/// <summary>Sways its own object a few degrees toward the pointer, smoothly, around the pose it started in.</summary>
public sealed class PanWM : Behaviour
{
    private const float EnKucukAralik = 0.1f;
    private const float Yumusaklik = 5f;

    /// <summary>Largest sway in degrees: x about the vertical axis, y about the horizontal axis.</summary>
    public Vector2 degrees = new(5f, 3f);

    /// <summary>Share of the half screen the pointer must travel for the full sway.</summary>
    public float range = 1f;

    public Quaternion mStart;
    public Vector2 mRot;

    protected override void Start() => mStart = Transform.LocalRotation;

    protected override void Update()
    {
        float w = Screen.Width * 0.5f, h = Screen.Height * 0.5f;
        float r = MathF.Max(range, EnKucukAralik);
        var p = Input.PointerPosition;
        var hedef = new Vector2(
            Math.Clamp((p.X - w) / w / r, -1f, 1f),
            Math.Clamp((p.Y - h) / h / r, -1f, 1f));
        mRot += (hedef - mRot) * MathF.Min(1f, Time.DeltaTime * Yumusaklik);
        Transform.LocalRotation = mStart * Angles.Euler(-mRot.Y * degrees.Y, mRot.X * degrees.X, 0f);
    }
}
