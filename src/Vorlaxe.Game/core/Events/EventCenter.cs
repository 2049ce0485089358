/*
 * Carries events from broadcasters to listeners through one table, from event type to an array of
 * subscriptions. Listen ties a listener to an owner component and AddListener to none; both go
 * through Add. Adding and broadcasting read the array through Entry, which first drops listeners
 * whose owner is gone, while removing reads the table directly. Store does all the writing and
 * keeps no empty array. The first listener of an event fixes the delegate type, and a different
 * type throws on adding, removing or broadcasting.
 */
namespace Vorlaxe.Game;

/// <summary>The event bus. All listeners of one event take the same arguments and are called in the order they were added.</summary>
public static class EventCenter
{
    static readonly RunLocal<Dictionary<EventTypeEnum, Subscription[]>> table = new(() => []);

    // An entry is replaced, never changed, so a broadcast under way keeps the listeners it started with.
    static Dictionary<EventTypeEnum, Subscription[]> m_EventTable => table.Value;

    readonly record struct Subscription(Delegate Listener, Component? Owner)
    {
        /// <summary>
        /// Without an owner a subscription never ends by itself and stays until RemoveListener
        /// takes it out.
        /// </summary>
        public bool HasEnded => Owner is not null && !Owner.IsAlive();
    }

    /// <summary>Adds a listener for as long as its owner lives.</summary>
    public static void Listen(this Component owner, EventTypeEnum eventType, CallBack callBack) =>
        Add(eventType, callBack, owner);

    public static void Listen<T>(this Component owner, EventTypeEnum eventType, CallBack<T> callBack) =>
        Add(eventType, callBack, owner);

    public static void Listen<T, X>(this Component owner, EventTypeEnum eventType, CallBack<T, X> callBack) =>
        Add(eventType, callBack, owner);

    public static void Listen<T, X, Y>(this Component owner, EventTypeEnum eventType, CallBack<T, X, Y> callBack) =>
        Add(eventType, callBack, owner);

    public static void AddListener(EventTypeEnum eventType, CallBack callBack) => Add(eventType, callBack, null);

    public static void AddListener<T>(EventTypeEnum eventType, CallBack<T> callBack) => Add(eventType, callBack, null);

    public static void AddListener<T, X>(EventTypeEnum eventType, CallBack<T, X> callBack) => Add(eventType, callBack, null);

    public static void AddListener<T, X, Y>(EventTypeEnum eventType, CallBack<T, X, Y> callBack) => Add(eventType, callBack, null);

    public static void RemoveListener(EventTypeEnum eventType, CallBack callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T>(EventTypeEnum eventType, CallBack<T> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X>(EventTypeEnum eventType, CallBack<T, X> callBack) => Remove(eventType, callBack);

    public static void RemoveListener<T, X, Y>(EventTypeEnum eventType, CallBack<T, X, Y> callBack) => Remove(eventType, callBack);

    public static void Broadcast(EventTypeEnum eventType)
    {
        // The array is fetched once, before the first call. A listener removed during the round is
        // still called in it, and one added waits for the next broadcast. An exception from a
        // listener keeps the later ones from being called.
        foreach (var subscription in Audience<CallBack>(eventType))
            ((CallBack)subscription.Listener)();
    }

    public static void Broadcast<T>(EventTypeEnum eventType, T first)
    {
        foreach (var subscription in Audience<CallBack<T>>(eventType))
            ((CallBack<T>)subscription.Listener)(first);
    }

    public static void Broadcast<T, X>(EventTypeEnum eventType, T first, X second)
    {
        foreach (var subscription in Audience<CallBack<T, X>>(eventType))
            ((CallBack<T, X>)subscription.Listener)(first, second);
    }

    public static void Broadcast<T, X, Y>(EventTypeEnum eventType, T first, X second, Y third)
    {
        foreach (var subscription in Audience<CallBack<T, X, Y>>(eventType))
            ((CallBack<T, X, Y>)subscription.Listener)(first, second, third);
    }

    static void Add(EventTypeEnum eventType, Delegate callBack, Component? owner) =>
        Store(eventType, [.. OnListenerAdding(eventType, callBack), new Subscription(callBack, owner)]);

    static void Remove(EventTypeEnum eventType, Delegate callBack)
    {
        var entry = OnListenerRemoving(eventType, callBack);
        // Delegates are equal when target and method match, so a newly made delegate finds the
        // stored one. Only the last match goes: removing A from A, B, A leaves A, B. No match
        // changes nothing.
        var last = Array.FindLastIndex(entry, subscription => subscription.Listener.Equals(callBack));
        if (last >= 0)
            Store(eventType, [.. entry[..last], .. entry[(last + 1)..]]);
    }

    /// <summary>The entry that a listener joins, which must hold listeners of its type.</summary>
    static Subscription[] OnListenerAdding(EventTypeEnum eventType, Delegate callBack)
    {
        var entry = Entry(eventType);
        // Checking the first listener is enough, because each one passed this check when it
        // joined.
        if (entry is [var first, ..] && first.Listener.GetType() != callBack.GetType())
        {
            throw new Exception(
                $"尝试为事件{eventType}添加不同类型的委托，当前事件所对应的委托是{first.Listener.GetType()}，要添加的委托类型为{callBack.GetType()}");
        }

        return entry;
    }

    /// <summary>The entry that a listener leaves, which must exist and hold listeners of its type.</summary>
    static Subscription[] OnListenerRemoving(EventTypeEnum eventType, Delegate callBack)
    {
        // Ended subscriptions are not dropped here, so a listener can still be removed after its
        // owner is destroyed, until an add or broadcast clears it out. Once the event has no
        // entry, removal throws.
        if (!m_EventTable.TryGetValue(eventType, out var entry))
            throw new Exception($"移除监听错误：没有事件码{eventType}");

        // Index 0 exists because Store never keeps an empty array.
        var stored = entry[0].Listener.GetType();
        if (stored != callBack.GetType())
            throw new Exception($"移除监听错误：尝试为事件{eventType}移除不同类型的委托，当前委托类型为{stored}，要移除的委托类型为{callBack.GetType()}");
        return entry;
    }

    static Subscription[] Audience<TListener>(EventTypeEnum eventType)
    {
        var entry = Entry(eventType);
        // The types must match exactly. The argument's compile-time type picks TListener, so
        // passing a string variable to CallBack<object> listeners throws unless T is given as
        // object. An event without listeners passes and nothing is called.
        if (entry is [var first, ..] && first.Listener.GetType() != typeof(TListener))
            throw new Exception($"广播事件错误：事件{eventType}对应委托具有不同的类型");
        return entry;
    }

    /// <summary>The event's subscriptions, after dropping those whose owner has been destroyed.</summary>
    static Subscription[] Entry(EventTypeEnum eventType)
    {
        var entry = m_EventTable.GetValueOrDefault(eventType, []);
        // Writes to the table only when some owner is gone; otherwise the stored array is returned
        // as it is.
        if (Array.Exists(entry, static subscription => subscription.HasEnded))
            Store(eventType, entry = Array.FindAll(entry, static subscription => !subscription.HasEnded));
        return entry;
    }

    static void Store(EventTypeEnum eventType, Subscription[] entry)
    {
        // Dropping the key also frees the event to take listeners of another delegate type.
        if (entry.Length == 0)
            m_EventTable.Remove(eventType);
        else
            m_EventTable[eventType] = entry;
    }
}
