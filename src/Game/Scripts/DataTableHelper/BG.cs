namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.framework.DataTable;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>The battlefields and their weather.</summary>
internal abstract class BG : TableAccess<BgInfoTable, eBgType, BgInfo>
{
    /// <summary>One of the fields that stage battles are fought on.</summary>
    public static eBgType Rand => Util.RandParams(eBgType.Cemetery, eBgType.Forest, eBgType.Village, eBgType.Ruins);

    public static BgInfo? Get(eBgType bgType) => Row(bgType);

    public static eWeatherType GetRandWeather(eBgType bgType) => Util.Rand(Get(bgType)?.Weather);

    public static bool ConfirmWeather(eBgType bgType, eWeatherType weather) => Get(bgType)?.Weather.Contains(weather) ?? false;
}
