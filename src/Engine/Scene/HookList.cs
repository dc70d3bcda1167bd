namespace CinderMarch.Engine.Scene;

using System.Reflection;
using CinderMarch.Engine.Physics;

/// <summary>The running components that override one recurring hook, so that a frame visits no others.</summary>
sealed class HookList(Hook hook)
{
    static readonly HookList[] _lists = [.. Enumerable.Range(0, (int)Hook.OnContact).Select(i => new HookList((Hook)i))];
    static readonly Dictionary<Type, int> _overridden = [];
    static readonly List<Component> _starting = [];

    readonly List<Component> _members = [];
    readonly int _bit = 1 << (int)hook;

    /// <summary>One bit for each recurring hook that the type overrides.</summary>
    public static int HooksOf(Type type)
    {
        if (_overridden.TryGetValue(type, out int bits))
            return bits;

        for (Hook each = 0; each < Hook.Awake; each++)
        {
            Type[] parameters = each == Hook.OnContact ? [typeof(Collider)] : [];
            MethodInfo? method = type.GetMethod(each.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method?.DeclaringType != typeof(Component))
                bits |= 1 << (int)each;
        }

        return _overridden[type] = bits;
    }

    /// <summary>Adds a component that began to run. It drops out by itself once it no longer does.</summary>
    public static void Join(Component component)
    {
        if (!component.Started)
            _starting.Add(component);

        foreach (HookList list in _lists)
        {
            if ((component.Hooks & ~component.Listed & list._bit) == 0)
                continue;

            component.Listed |= list._bit;
            list._members.Add(component);
        }
    }

    /// <summary>Starts the newcomers, then calls the hook on all that have started.</summary>
    public static void Run(Hook hook)
    {
        for (int i = 0; i < _starting.Count; i++)
        {
            Component component = _starting[i];
            if (component.Started || !component.IsRunning)
                continue;

            component.Started = true;
            component.Notify(Hook.Start);
        }

        _starting.Clear();
        _lists[(int)hook].Run();
    }

    void Run()
    {
        int kept = 0;
        for (int i = 0; i < _members.Count; i++)
        {
            Component component = _members[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~_bit;
                continue;
            }

            _members[kept++] = component;
            if (component.Started)
                component.Notify(hook);
        }

        _members.RemoveRange(kept, _members.Count - kept);
    }

    [ResetsStatics]
    static void ResetStatics()
    {
        _starting.Clear();
        foreach (HookList list in _lists)
            list._members.Clear();
    }
}
