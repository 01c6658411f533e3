namespace Mishap.Engine;

/// <summary>
/// An ordered list that may change while it is walked, without garbage. A walk skips what has been removed
/// and does not reach what was added after it began.
/// </summary>
public sealed class LiveList<T> where T : class
{
    readonly List<T?> _items = [];
    int _walks;

    public int Count { get; private set; }

    public T? Last => _items.FindLast(static item => item is not null);

    public bool Contains(T item) => _items.Contains(item);

    public void Add(T item)
    {
        _items.Add(item);
        Count++;
    }

    public void Remove(T item)
    {
        int index = _items.IndexOf(item);
        if (index < 0) return;
        Count--;
        if (_walks > 0) _items[index] = null;
        else _items.RemoveAt(index);
    }

    public Walk GetEnumerator() => new(this);

    public struct Walk : IDisposable
    {
        readonly LiveList<T> _list;
        readonly int _end;
        int _next;

        internal Walk(LiveList<T> list)
        {
            _list = list;
            _end = list._items.Count;
            list._walks++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (_list._items[_next++] is not { } item) continue;
                Current = item;
                return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            if (--_list._walks == 0 && _list.Count < _list._items.Count) _list._items.RemoveAll(static item => item is null);
        }
    }
}
