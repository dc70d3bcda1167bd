namespace CinderMarch.Scripts.DataTableHelper;

using CinderMarch.Engine.Maths;
using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.DataTables;

/// <summary>Where each texture lies in a character atlas. A texture that is not there has the zero rectangle.</summary>
internal abstract class TEX : TableAccess<TexInfoTable, int, TexInfo>
{
    public static List<TexInfo>? Get(string? id) => string.IsNullOrEmpty(id) ? null : [.. Table?.ByAtlas[id] ?? []];

    public static Rect GetUV(TexInfo? data) =>
        data is null ? default : new Rect(data.MinUV.X, data.MinUV.Y, data.MaxUV.X - data.MinUV.X, data.MaxUV.Y - data.MinUV.Y);

    public static Rect GetUV(List<TexInfo>? datas, string? tex) => GetUV(datas?.Find(row => row.Tex == tex));

    public static Rect GetUV(string? id, string? tex) => string.IsNullOrEmpty(tex) ? default : GetUV(Get(id), tex);
}
