namespace CinderMarch.Scripts.User;

using CinderMarch.Engine.Platform;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Datas;

/// <summary>One item of the inventory.</summary>
public sealed class UserItem : ItemData
{
    /// <summary>The key of an empty slot.</summary>
    public const long NoKey = -1;

    public long Key;

    /// <summary>When the item was added.</summary>
    public string Date = "";

    public UserItem() { }

    public UserItem(string id, long key) : base(id) => (Key, Date) = (key, Util.DateTimeToTicks(App.Platform.UtcNow));

    public static bool IsValid(long key) => key > 0;
}
