using System.Buffers;

namespace Kokpit.Platform;

/// <summary>
/// An append-only list of plain values for builders that end in one copy of their contents. It
/// grows into arrays taken from the shared pool and gives the outgrown ones back, so a scene
/// built from hundreds of builders reuses the same growth arrays instead of discarding them.
/// </summary>
internal sealed class GrowingBuffer<T> where T : unmanaged
{
    private const int FirstSize = 16;

    private T[] _items = Array.Empty<T>();

    public int Count { get; private set; }

    public T this[int index] => index < Count ? _items[index] : throw new ArgumentOutOfRangeException(nameof(index));

    public void Add(T item)
    {
        if (Count == _items.Length) Grow();
        _items[Count++] = item;
    }

    public ReadOnlySpan<T> AsSpan() => _items.AsSpan(0, Count);

    private void Grow()
    {
        var larger = ArrayPool<T>.Shared.Rent(Math.Max(FirstSize, _items.Length * 2));
        AsSpan().CopyTo(larger);
        if (_items.Length > 0) ArrayPool<T>.Shared.Return(_items);
        _items = larger;
    }
}
