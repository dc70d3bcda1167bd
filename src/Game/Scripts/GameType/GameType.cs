namespace CinderMarch.Scripts.GameType;

internal static class GameType
{
    /// <summary>The weight of a row in the drawing order.</summary>
    public const float MAP_WIDTH = 100;

    public const long START_BS = 200;
    public const int MAX_DEX_LEVEL_VALUE = 1000;

    /// <summary>How many gems of one kind the player may hold.</summary>
    public const int MAX_ITEM_COUNT = 15;

    /// <summary>The prices of the forge's low and high draw.</summary>
    public const int MAKE_GEM_BS_L = 10, MAKE_GEM_BS_H = 100;
}
