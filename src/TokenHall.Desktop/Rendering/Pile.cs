namespace TokenHall.Desktop.Rendering;

/// <summary>Items written frame after frame into the same growing array, so that a frame allocates nothing once it has grown.</summary>
internal sealed class Pile<T>
{
    private T[] _items = new T[64];

    public int Count { get; private set; }

    public Span<T> Written => _items.AsSpan(0, Count);

    /// <summary>The whole array, of which the first <see cref="Count"/> items are written.</summary>
    public T[] Items => _items;

    public void Clear() => Count = 0;

    /// <summary>Room for up to a number of items after those written so far. <see cref="Advance"/> keeps what was written there.</summary>
    public Span<T> Room(int count)
    {
        if (Count + count > _items.Length)
        {
            Array.Resize(ref _items, Math.Max(2 * _items.Length, Count + count));
        }

        return _items.AsSpan(Count, count);
    }

    public void Advance(int count) => Count += count;

    public void Add(T item)
    {
        Room(1)[0] = item;
        Count++;
    }
}
