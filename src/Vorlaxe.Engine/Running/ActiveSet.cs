namespace Vorlaxe.Engine;

/// <summary>The running components of one kind, which add themselves when enabled and remove themselves when disabled.</summary>
/// <remarks>A removal moves the last member into the gap, so the order is repeatable but means nothing.</remarks>
public sealed class ActiveSet<T> where T : class
{
    readonly List<T> members = [];
    readonly Dictionary<T, int> places = new(ReferenceEqualityComparer.Instance);

    public int Count => members.Count;

    public T this[int index] => members[index];

    public void Add(T member)
    {
        if (places.TryAdd(member, members.Count))
            members.Add(member);
    }

    public void Remove(T member)
    {
        if (!places.Remove(member, out var place))
            return;

        var last = members[^1];
        members.RemoveAt(members.Count - 1);
        if (place < members.Count)
        {
            members[place] = last;
            places[last] = place;
        }
    }

    public List<T>.Enumerator GetEnumerator() => members.GetEnumerator();
}
