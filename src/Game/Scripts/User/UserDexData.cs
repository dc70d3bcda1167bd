namespace CinderMarch.Scripts.User;

using CinderMarch.Scripts.GameType;

/// <summary>A proficiency, from 0 to <see cref="GameType.MAX_DEX_LEVEL_VALUE"/>.</summary>
public sealed class UserDexData
{
    const int ValuePerLevel = 100;

    public int Value;

    public UserDexData() { }

    public UserDexData(int value) => Value = value;

    public int Level => Value / ValuePerLevel;

    public bool IsMax => Value == GameType.MAX_DEX_LEVEL_VALUE;

    /// <summary>The progress within the current level, from 0 to 1.</summary>
    public float CurRate => IsMax ? 1 : Value % ValuePerLevel / (float)ValuePerLevel;
}
