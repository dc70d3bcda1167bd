namespace CinderMarch.Resources.Managers;

using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.User;

/// <summary>The managers of the tables and of the player's record.</summary>
static class DataPrefabs
{
    [Prefab("Prefab/DataManager")]
    static void Tables(SceneObject root) => root.Add<DataManager>();

    [Prefab("Prefab/User")]
    static void Record(SceneObject root) => root.Add<User>();
}
