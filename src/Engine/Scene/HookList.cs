namespace CinderMarch.Engine.Scene;

using System.Reflection;
using CinderMarch.Engine.Physics;

/// <summary>The running components that override one recurring hook, so that a frame visits no others.</summary>
sealed class HookList(Hook hook)
{
    static readonly HookList[] lists = [.. Enumerable.Range(0, (int)Hook.OnContact).Select(i => new HookList((Hook)i))];
    static readonly Dictionary<Type, int> overridden = [];
    static readonly List<Component> starting = [];

    readonly List<Component> members = [];
    readonly int bit = 1 << (int)hook;

    /// <summary>One bit for each recurring hook that the type overrides.</summary>
    public static int HooksOf(Type type)
    {
        if (overridden.TryGetValue(type, out int bits))
            return bits;

        for (Hook each = 0; each < Hook.Awake; each++)
        {
            Type[] parameters = each == Hook.OnContact ? [typeof(Collider)] : [];
            MethodInfo? method = type.GetMethod(each.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            if (method?.DeclaringType != typeof(Component))
                bits |= 1 << (int)each;
        }

        return overridden[type] = bits;
    }

    /// <summary>Adds a component that began to run. It drops out by itself once it no longer does.</summary>
    public static void Join(Component component)
    {
        if (!component.Started)
            starting.Add(component);

        foreach (HookList list in lists)
        {
            if ((component.Hooks & ~component.Listed & list.bit) == 0)
                continue;

            component.Listed |= list.bit;
            list.members.Add(component);
        }
    }

    /// <summary>Starts the newcomers, then calls the hook on all that have started.</summary>
    public static void Run(Hook hook)
    {
        for (int i = 0; i < starting.Count; i++)
        {
            Component component = starting[i];
            if (component.Started || !component.IsRunning)
                continue;

            component.Started = true;
            component.Notify(Hook.Start);
        }

        starting.Clear();
        lists[(int)hook].Run();
    }

    void Run()
    {
        int kept = 0;
        for (int i = 0; i < members.Count; i++)
        {
            Component component = members[i];
            if (!component.IsRunning)
            {
                component.Listed &= ~bit;
                continue;
            }

            members[kept++] = component;
            if (component.Started)
                component.Notify(hook);
        }

        members.RemoveRange(kept, members.Count - kept);
    }

    [ResetsStatics]
    static void ResetStatics()
    {
        starting.Clear();
        foreach (HookList list in lists)
            list.members.Clear();
    }
}
