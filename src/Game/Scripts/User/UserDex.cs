namespace CinderMarch.Scripts.User;

using CinderMarch.Scripts.Enums;

/// <summary>A unit's proficiency with its weapon or its shield.</summary>
public sealed class UserDex
{
    public eDexType DexType;
    public UserDexData Data = new();

    public UserDex() { }

    public UserDex(eDexType dexType) => DexType = dexType;
}
