namespace CinderMarch.Playtest.Shots;

using CinderMarch.Engine.Sprites;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

/// <summary>Contact sheets of every figure, of all that the commander can wear, and of each clip in each weapon style.</summary>
static class FigureShots
{
    const int PosesInStrip = 8;

    static readonly string[] _oneOfEachStyle =
    [
        GameCharId.MAIN, "hr_infantry", "df_spearmen", "df_archers", "hr_archers", "ap_archers",
        "katharina", "caller", "df_cavalry", "kh_cavalry", GameCharId.FIRST_BOSS,
    ];

    [Shots(SaveKind.Early)]
    static void Figures(ShotSession game)
    {
        var cast = CHAR.Table!.DataList.Where(row => PREFAB.Get(row.Prefab) != null)
            .ToLookup(row => row.CharType == eCharType.Army && row.GroupType != eGroupType.None);
        var gallery = new Gallery(game);
        gallery.Shoot("Figures-armies", columns: 8, rows: 3, cast[true].Select(row => new Mannequin(row)));
        gallery.Shoot("Figures-named", columns: 6, rows: 2, cast[false].Select(row => new Mannequin(row)));
        // Fewer to a row: a fallen rider beside his mount, or a boss at full length, lies far wider than anyone stands.
        // The commander falls in a woman's body too, which is drawn apart from the man's.
        static Mannequin Fallen(CharInfo row, eGenderType gender = eGenderType.Male) =>
            new(row, gender) { Clip = eAnimClipType.Die, Progress = 1 };
        gallery.Shoot("Figures-fallen", columns: 4, rows: 6,
            cast.SelectMany(rows => rows).Select(row => Fallen(row)).Prepend(Fallen(CHAR.Get(GameCharId.MAIN)!, eGenderType.Female)));
        gallery.Shoot("Figures-objects", columns: 10, rows: 5, SpriteCollection.Load("GameObj")!.Sprites);
    }

    [Shots(SaveKind.Early)]
    static void Wardrobe(ShotSession game)
    {
        var commander = CHAR.Get(GameCharId.MAIN)!;
        IEnumerable<Mannequin> InBothGenders(IEnumerable<string[]> outfits) =>
            outfits.SelectMany(_ => Enum.GetValues<eGenderType>(), (items, gender) => new Mannequin(commander, gender, items));

        var gallery = new Gallery(game);
        gallery.Shoot("Wardrobe-helmets", columns: 8, rows: 3,
            InBothGenders(ITEM_HELMET.Table!.DataList.Select(helmet => new[] { helmet.ID })));
        gallery.Shoot("Wardrobe-sets", columns: 8, rows: 3, InBothGenders(BOSS.Table!.DataList.SelectMany(SetsOf)));
    }

    /// <summary>All that the boss drops, worn together; more than one outfit when it drops two things of a kind.</summary>
    static IEnumerable<string[]> SetsOf(BossInfo boss)
    {
        var kinds = (boss.DropItems ?? []).GroupBy(id => ITEM.Get(id)!.ItemEquipType)
            .Where(kind => kind.Key != eItemEquipType.None).ToArray();
        return Enumerable.Range(0, kinds.Select(kind => kind.Count()).DefaultIfEmpty().Max())
            .Select(index => kinds.SelectMany(kind => kind.Skip(index).Take(1)).ToArray());
    }

    [Shots(SaveKind.Early)]
    static void Clips(ShotSession game)
    {
        var gallery = new Gallery(game);
        foreach (var row in _oneOfEachStyle.Select(id => CHAR.Get(id)!).Where(row => ANIM.Get(row.Id) != null))
        {
            var shoots = ANIM.Get(row.Id)!.AtkRangeTime > 0;
            gallery.Shoot($"Clips-{row.Id}", PosesInStrip, rows: row.Id == GameCharId.FIRST_BOSS ? 6 : 4,
                from clip in Enum.GetValues<eAnimClipType>()
                where clip != eAnimClipType.None && (shoots || clip != eAnimClipType.AtkRange)
                from pose in Enumerable.Range(0, PosesInStrip)
                select new Mannequin(row) { Clip = clip, Progress = pose / (float)PosesInStrip });
        }
    }
}
