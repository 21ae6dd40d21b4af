namespace Kokpit.Game.Content;

/// <summary>What a piece of flat ground is; later kinds are painted over earlier ones.</summary>
public enum SurfaceKind
{
    Grass,
    Apron,
    Taxiway,
    Runway,
    WhitePaint,
    YellowPaint,
    RunwayNumber,
}

/// <summary>An axis-aligned rectangle of ground (x and z in metres). A runway number may be turned to read from the far end.</summary>
public readonly record struct SurfaceRect(float MinX, float MinZ, float MaxX, float MaxZ, SurfaceKind Kind, bool ReadsFromFarEnd = false)
{
    public bool Contains(float x, float z) => x >= MinX && x < MaxX && z >= MinZ && z < MaxZ;
}

/// <summary>One merged piece of the partition: a rectangle with the rule that covers it (null for grass).</summary>
public readonly record struct SurfaceCell(float MinX, float MinZ, float MaxX, float MaxZ, SurfaceKind Kind, SurfaceRect? Owner);

/// <summary>
/// Flat ground described as painted rectangles, cut into pieces that never overlap: the grid
/// through every rectangle edge gives each cell the kind painted last over it, and neighbouring
/// cells of the same rectangle are merged. Grass, asphalt and paint then lie in one plane side by
/// side, so no two surfaces fight over the same pixels however far away they are seen.
/// </summary>
public sealed class SurfacePlan(float minX, float minZ, float maxX, float maxZ)
{
    private readonly List<SurfaceRect> _rects = new();

    public float MinX { get; } = minX;
    public float MinZ { get; } = minZ;
    public float MaxX { get; } = maxX;
    public float MaxZ { get; } = maxZ;

    public IReadOnlyList<SurfaceRect> Rects => _rects;

    public void Add(SurfaceRect rect) => _rects.Add(rect);

    public void Add(float minX, float minZ, float maxX, float maxZ, SurfaceKind kind) => Add(new SurfaceRect(minX, minZ, maxX, maxZ, kind));

    /// <summary>The kind of ground at a point: the highest kind painted there, grass where nothing is.</summary>
    public SurfaceKind At(float x, float z)
    {
        var kind = SurfaceKind.Grass;
        foreach (var r in _rects)
            if (r.Contains(x, z) && r.Kind >= kind) kind = r.Kind;
        return kind;
    }

    /// <summary>The partition of the plan's bounds into non-overlapping pieces.</summary>
    public List<SurfaceCell> Cells()
    {
        var xs = Edges(MinX, MaxX, _rects.SelectMany(r => new[] { r.MinX, r.MaxX }));
        var zs = Edges(MinZ, MaxZ, _rects.SelectMany(r => new[] { r.MinZ, r.MaxZ }));
        var owner = new int[zs.Length - 1, xs.Length - 1];
        for (int zi = 0; zi < zs.Length - 1; zi++)
            for (int xi = 0; xi < xs.Length - 1; xi++) owner[zi, xi] = -1;

        // Paint in kind order (a stable sort keeps the order of rectangles of one kind).
        var order = Enumerable.Range(0, _rects.Count).OrderBy(i => _rects[i].Kind).ToArray();
        foreach (int i in order)
        {
            var r = _rects[i];
            int x0 = Index(xs, r.MinX), x1 = Index(xs, r.MaxX);
            int z0 = Index(zs, r.MinZ), z1 = Index(zs, r.MaxZ);
            for (int zi = z0; zi < z1; zi++)
                for (int xi = x0; xi < x1; xi++) owner[zi, xi] = i;
        }

        var cells = new List<SurfaceCell>();
        for (int zi = 0; zi < zs.Length - 1; zi++)
        {
            int start = 0;
            for (int xi = 1; xi <= xs.Length - 1; xi++)
            {
                if (xi < xs.Length - 1 && owner[zi, xi] == owner[zi, start]) continue;
                int who = owner[zi, start];
                SurfaceRect? rect = who < 0 ? null : _rects[who];
                cells.Add(new SurfaceCell(xs[start], zs[zi], xs[xi], zs[zi + 1], rect?.Kind ?? SurfaceKind.Grass, rect));
                start = xi;
            }
        }
        return cells;
    }

    /// <summary>Sorted distinct edges inside the bounds, the bounds included.</summary>
    private static float[] Edges(float min, float max, IEnumerable<float> edges) =>
        edges.Select(e => Math.Clamp(e, min, max)).Append(min).Append(max).Distinct().Order().ToArray();

    /// <summary>The edge a rectangle side lies on; sides beyond the bounds are held to them.</summary>
    private static int Index(float[] edges, float value) =>
        Array.BinarySearch(edges, Math.Clamp(value, edges[0], edges[^1]));
}
