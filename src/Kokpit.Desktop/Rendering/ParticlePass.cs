/*
 * Builds camera-facing quads on the CPU and sends them through raylib's immediate-mode batch. Draw
 * collects live emitters that hold particles, sorts them by distance, then picks blend mode and
 * texture for each kind and hands the emitter to Billboards or Streaks. Both emit their corners
 * through Colour and Vertex, which are only valid between Rlgl.Begin and Rlgl.End. The emitter
 * list and the order array are kept between frames to avoid allocating again.
 */
using System.Numerics;
using Kokpit.Platform;
using Raylib_cs;

namespace Kokpit.Desktop;

/// <summary>
/// Particles as soft billboards facing the camera: smoke, dust, snow and clouds blended by
/// alpha (farthest first), fire and sparks added to what is behind them, rain stretched along
/// its fall. They test depth but do not write it.
/// </summary>
internal sealed class ParticlePass : IWorldPass, IDisposable
{
    private readonly record struct Look(BlendMode Blend, bool Streak);

    /// <summary>
    /// Draw indexes this table directly, so a kind without an entry throws when its emitter is
    /// drawn.
    /// </summary>
    private static readonly Dictionary<ParticleKind, Look> Looks = new()
    {
        [ParticleKind.Smoke] = new(BlendMode.Alpha, false),
        [ParticleKind.Fire] = new(BlendMode.Additive, false),
        [ParticleKind.Rain] = new(BlendMode.Alpha, true),
        [ParticleKind.Snow] = new(BlendMode.Alpha, false),
        [ParticleKind.Sparks] = new(BlendMode.Additive, false),
        [ParticleKind.Dust] = new(BlendMode.Alpha, false),
        [ParticleKind.Cloud] = new(BlendMode.Alpha, false),
    };

    /// <summary>Seconds of motion a rain streak shows.</summary>
    private const float StreakSeconds = 0.04f;

    private readonly Texture2D _puff;
    private readonly List<(float Distance, ParticleEmitter Emitter)> _emitters = new();
    /// <summary>
    /// Only ever grows, so it may be longer than the current emitter's particle count; entries past
    /// that count are left over and must not be read.
    /// </summary>
    private (float Distance, int Index)[] _order = Array.Empty<(float, int)>();

    public ParticlePass()
    {
        // A round soft spot: white in the middle, clear at the rim.
        var image = Raylib.GenImageGradientRadial(64, 64, 0f, new Raylib_cs.Color(255, 255, 255, 255), new Raylib_cs.Color(255, 255, 255, 0));
        var puff = Raylib.LoadTextureFromImage(image);
        Raylib.UnloadImage(image);
        // Trilinear filtering blends between mipmaps, so they are made first. The call updates the
        // texture by reference, which is why a local is used before the readonly field is set.
        Raylib.GenTextureMipmaps(ref puff);
        Raylib.SetTextureFilter(puff, TextureFilter.Trilinear);
        _puff = puff;
    }

    public void Draw(Scene scene, in CameraView view)
    {
        _emitters.Clear();
        var emitters = scene.Tracked<ParticleEmitter>();
        for (int i = 0; i < emitters.Count; i++)
        {
            var e = emitters[i];
            if (e.IsLive && e.ParticleCount > 0) _emitters.Add((Vector3.DistanceSquared(e.Transform.Position, view.Position), e));
        }
        if (_emitters.Count == 0) return;
        // Whole emitters are ordered by their own position, so particles of two overlapping
        // emitters are not interleaved.
        _emitters.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        var eye = view.Camera.Transform;
        var right = eye.Right;
        var up = eye.Up;
        // Geometry already batched must go out under the old depth and culling state before that
        // state changes.
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        foreach (var (_, emitter) in _emitters)
        {
            var look = Looks[emitter.Kind];
            Rlgl.SetBlendMode(look.Blend);
            Rlgl.SetTexture(look.Streak ? Rlgl.GetTextureIdDefault() : _puff.Id);
            Rlgl.Begin(DrawMode.Quads);
            if (look.Streak) Streaks(emitter, view.Position);
            else Billboards(emitter, look.Blend == BlendMode.Alpha, view.Position, right, up);
            Rlgl.End();
        }
        // The last quads are flushed while depth writes and culling are still off; restoring the
        // state first would draw them with the wrong settings.
        Rlgl.DrawRenderBatchActive();
        Rlgl.SetTexture(0);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private void Billboards(ParticleEmitter emitter, bool sorted, Vector3 eye, Vector3 right, Vector3 up)
    {
        var particles = emitter.Particles;
        var toWorld = emitter.ParticleToWorld;
        // Doubling leaves room for growth: 100 particles allocate 200 slots, and the array is next
        // replaced above 200.
        if (_order.Length < particles.Length) _order = new (float, int)[particles.Length * 2];
        for (int i = 0; i < particles.Length; i++)
            _order[i] = (sorted ? Vector3.DistanceSquared(Vector3.Transform(particles[i].Position, toWorld), eye) : 0f, i);
        // Blended puffs from the farthest; added light needs no order.
        if (sorted) Array.Sort(_order, 0, particles.Length, FarthestFirst.Instance);
        for (int n = 0; n < particles.Length; n++)
        {
            ref readonly var p = ref particles[_order[n].Index];
            var centre = Vector3.Transform(p.Position, toWorld);
            // Turns the camera's axes within the view plane by the particle's rotation, given in
            // degrees. At 90 degrees r becomes up * half and u becomes -right * half, so the quad
            // stays square and facing the camera.
            var (sin, cos) = MathF.SinCos(p.Rotation * Angles.Deg2Rad);
            float half = p.Size * 0.5f;
            var r = (right * cos + up * sin) * half;
            var u = (up * cos - right * sin) * half;
            Colour(p.Color);
            Vertex(centre - r + u, 0f, 0f);
            Vertex(centre - r - u, 0f, 1f);
            Vertex(centre + r - u, 1f, 1f);
            Vertex(centre + r + u, 1f, 0f);
        }
    }

    private static void Streaks(ParticleEmitter emitter, Vector3 eye)
    {
        var toWorld = emitter.ParticleToWorld;
        foreach (ref readonly var p in emitter.Particles)
        {
            var head = Vector3.Transform(p.Position, toWorld);
            // TransformNormal leaves out the translation, as a velocity has direction but no
            // place. A speed of 10 in world units gives a streak 0.4 long.
            var motion = Vector3.TransformNormal(p.Velocity, toWorld) * StreakSeconds;
            // A particle moving less than 0.0001 in that time has no usable direction, so it is
            // drawn as if falling straight down, four sizes long.
            if (motion.LengthSquared() < 1e-8f) motion = new Vector3(0f, -p.Size * 4f, 0f);
            var tail = head - motion;
            // Perpendicular to both the motion and the line of sight, so the strip turns its flat
            // side to the eye.
            var side = Vector3.Cross(motion, eye - head);
            // A streak seen end-on has almost no cross product, and normalizing a zero vector
            // would give NaN corners.
            if (side.LengthSquared() < 1e-12f) continue;
            side = Vector3.Normalize(side) * (p.Size * 0.5f);
            Colour(p.Color);
            Vertex(tail - side, 0f, 0f);
            Vertex(head - side, 0f, 1f);
            Vertex(head + side, 1f, 1f);
            Vertex(tail + side, 1f, 0f);
        }
    }

    private static void Colour(Kokpit.Platform.Color c)
    {
        var (r, g, b, a) = c.ToBytes();
        Rlgl.Color4ub(r, g, b, a);
    }

    private static void Vertex(Vector3 p, float u, float v)
    {
        // The texture coordinate must be set first, because Vertex3f stores the vertex with
        // whatever coordinate and colour are current.
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }

    private sealed class FarthestFirst : IComparer<(float Distance, int Index)>
    {
        public static readonly FarthestFirst Instance = new();
        /// <summary>
        /// Comparing b with a reverses the usual ascending order: distances 4 and 9 sort as 9, 4.
        /// </summary>
        public int Compare((float Distance, int Index) a, (float Distance, int Index) b) => b.Distance.CompareTo(a.Distance);
    }

    public void Dispose() => Raylib.UnloadTexture(_puff);
}
