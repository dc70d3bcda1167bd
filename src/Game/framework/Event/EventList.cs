namespace CinderMarch.framework.Event;
/// <summary>Callbacks, each at most once, that are all called with one owner.</summary>
internal sealed class EventList<T>(T owner)
{
    public T Owner => owner;
    public List<Action<T>> ActionList { get; } = [];

    public void Add(Action<T>? callback)
    {
        if (callback is not null && !ActionList.Contains(callback))
            ActionList.Add(callback);
    }

    public void Clear() => ActionList.Clear();

    public void Excute()
    {
        for (int i = 0; i < ActionList.Count; i++)
            ActionList[i](Owner);
    }
}
