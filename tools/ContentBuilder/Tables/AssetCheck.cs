/*
 * Compares the names in the data tables and enumerations with what BakedAssets finds among the
 * baked files and sheets, so the baking steps must have run before. Run takes one table after
 * another, and the Require methods turn a missing asset into a finding at the row that names it,
 * without stopping the check. The pictures of a figure are the exception: CheckCharacter gathers
 * what a character wears and compares it with the figure's rows in TexInfo, not with baked files.
 */
namespace CinderMarch.ContentBuilder.Tables;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>Every picture, clip and sound that a row or an enumeration names must have been baked.</summary>
sealed class AssetCheck(TableSet tables, BakedAssets assets, GameCode code, Findings findings)
{
    const string InterfaceAtlas = "UIGame";
    const string PortraitAtlas = "UIChar";
    const string ItemAtlas = "UIItem";
    const string ObjectCollection = "GameObj";

    /// <summary>
    /// The texture names listed for each figure's id. Indexing it with an unknown id gives an empty
    /// sequence rather than an exception.
    /// </summary>
    readonly ILookup<string, string> _figureTextures =
        tables.Rows<TexInfo>().ToLookup(row => row[nameof(TexInfo.Id)], row => row[nameof(TexInfo.Tex)]);

    public void Run()
    {
        CheckEnumerations();
        RequireSprites<BossInfo>(PortraitAtlas, nameof(BossInfo.Img));
        RequireSprites<ItemHelmetInfo>(PortraitAtlas, nameof(ItemHelmetInfo.M_Bust), nameof(ItemHelmetInfo.F_Bust));
        RequireSprites<ItemInfo>(ItemAtlas, nameof(ItemInfo.Img));
        RequireSprites<ItemGemInfo>(InterfaceAtlas, nameof(ItemGemInfo.Sprite));
        RequireSprites<ItemWeaponRangeInfo>(ObjectCollection, nameof(ItemWeaponRangeInfo.BulletImg));
        RequireSprites<CatapultLevelInfo>(ObjectCollection, nameof(CatapultLevelInfo.Id));
        RequireIllustrations<ItemHelmetInfo>(nameof(ItemHelmetInfo.M_Illust), nameof(ItemHelmetInfo.F_Illust));
        RequireIllustrations<ScenarioCharInfo>(nameof(ScenarioCharInfo.Id));
        CheckScenery();
        CheckStoryPictures();
        tables.Rows<CharInfo>().ForEach(CheckCharacter);

        // Armor needs a second sprite besides the one required of all items above: an Img of 'a'
        // also calls for 'a_f'.
        var armors = tables.Rows<ItemInfo>().Where(item => item.Is(nameof(ItemInfo.ItemEquipType), eItemEquipType.Armor));
        foreach (var armor in armors)
            RequireSprite(armor, ItemAtlas, $"{armor[nameof(ItemInfo.Img)]}_f");
    }

    /// <summary>
    /// A member's own name is the name of its clip or file, so adding or renaming a member calls
    /// for an asset of exactly that name. Errors are placed at the enumeration, as there is no row
    /// to point to.
    /// </summary>
    void CheckEnumerations()
    {
        var undrawn = Members<eAnimEffectType>().Where(effect => !assets.HasClip(EffectCollections.Of(effect), $"{effect}"));
        foreach (var effect in undrawn)
            findings.Error(code.PlaceOf(nameof(eAnimEffectType)), $"no clip '{effect}' in {EffectCollections.Of(effect)}");
        foreach (var sound in Members<eSoundType>().Where(sound => !assets.HasFile($"Sounds/sfx/{sound}.ogg")))
            findings.Error(code.PlaceOf(nameof(eSoundType)), $"no sound '{sound}'");
        foreach (var music in Members<eBGMType>().Where(music => !assets.HasFile($"Sounds/bgm/{music}.ogg")))
            findings.Error(code.PlaceOf(nameof(eBGMType)), $"no music '{music}'");
    }

    void CheckScenery()
    {
        // The battlefield's SCName is the collection to search, and Sky the sprite in it.
        foreach (var field in tables.Rows<BgInfo>())
            RequireSprite(field, field[nameof(BgInfo.SCName)], field[nameof(BgInfo.Sky)]);

        foreach (var piece in tables.Rows<BgPresetInfo>())
        {
            var sprite = piece[nameof(BgPresetInfo.Sprite)];
            var type = piece[nameof(BgPresetInfo.BgPresetType)].ToEnum<eBgPresetType>();
            var own = piece[nameof(BgPresetInfo.SCName)];
            // For animated objects SCName names a model file. For other pieces it is a collection
            // that, if filled, takes the place of the battlefield's. The battlefield's row is
            // looked up first, so a piece with its own collection needs that row as well.
            if (type is eBgPresetType.AnimObject or eBgPresetType.StaticAnimObject)
                RequireFile(piece, $"Models/{own}.json");
            else if (tables.Find<BgInfo>(piece[nameof(BgPresetInfo.BgType)]) is { } field)
                RequireSprite(piece, own != "" ? own : field[nameof(BgInfo.SCName)], sprite);
            else
                findings.Error(piece.Place, $"{nameof(BgPresetInfo.BgType)}: the battlefield has no row in {nameof(BgInfo)}");
        }
    }

    void CheckStoryPictures()
    {
        foreach (var line in tables.Rows<ScenarioScriptInfo>())
        {
            var picture = line[nameof(ScenarioScriptInfo.Img)];
            // A story picture may be an illustration of its own or a sprite in whatever
            // collection; one of the two is enough.
            if (picture != "" && !assets.HasFile($"Illust/{picture}.png") && !assets.HasSpriteAnywhere(picture))
                findings.Error(line.Place, $"no illustration '{picture}'");
        }
    }

    void CheckCharacter(SourceRow character)
    {
        var type = character[nameof(CharInfo.CharType)].ToEnum<eCharType>();
        if (type == eCharType.Fence)
            RequireSprite(character, ObjectCollection, character.Key);

        // A character with an AllyInfo row needs a full picture, whose prefix depends on its type:
        // for the key 'x' a Hero needs 'hero_x', and other types 'full_x'.
        if (tables.Find<AllyInfo>(character.Key) != null)
            RequireSprite(character, PortraitAtlas, type == eCharType.Hero ? $"hero_{character.Key}" : $"full_{character.Key}");

        var figure = character[nameof(CharInfo.TexId)];
        // A figure without pictures or a character without a CharItemInfo row gives nothing to
        // compare. CastCheck reports both, so this returns silently.
        if (!_figureTextures.Contains(figure) || tables.Find<CharItemInfo>(character.Key) is not { } look)
            return;

        // A character whose Head is the id of a helmet item, rather than a texture's name, counts
        // as the commander, and its figure must also have the whole wardrobe.
        var isCommander = tables.Find<ItemHelmetInfo>(look[nameof(CharItemInfo.Head)]) != null;
        var wanted = isCommander ? TexturesOf(look).Concat(WardrobeTextures()) : TexturesOf(look);
        // The Warden's wardrobe is drawn from the armoury and from each boss's cast module, so a new item is missing from it
        // until the Warden is drawn again.
        var remedy = isCommander
            ? "; draw the Warden again (a boss's weapon comes from weapon() in the cast module named after the boss)"
            : "";
        // Except compares as sets, so a texture wanted several times, by the look and by the
        // wardrobe, is reported once for the character.
        foreach (var texture in wanted.Where(name => name != "").Except(_figureTextures[figure]))
            findings.Error(look.Place, $"the figure '{figure}' has no picture '{texture}'{remedy}");
    }

    /// <summary>
    /// What a character wears at the start. A Head that is no helmet item is taken as a texture's
    /// name itself. Parts that are missing come out as empty strings, which CheckCharacter filters
    /// out.
    /// </summary>
    IEnumerable<string> TexturesOf(SourceRow look)
    {
        var head = look[nameof(CharItemInfo.Head)];
        var mouth = tables.Find<CharMouthInfo>(look[nameof(CharItemInfo.MouthId)]);
        return
        [
            tables.Find<ItemHelmetInfo>(head)?[nameof(ItemHelmetInfo.M)] ?? head,
            look[nameof(CharItemInfo.Body)],
            look[nameof(CharItemInfo.Horse)],
            mouth?[nameof(CharMouthInfo.Mouth01)] ?? "",
            mouth?[nameof(CharMouthInfo.Mouth02)] ?? "",
            .. RangedPartsOf(look[nameof(CharItemInfo.ItemWeapon)]),
            TextureOfItem(look[nameof(CharItemInfo.ItemWeapon)]),
            TextureOfItem(look[nameof(CharItemInfo.ItemShield)]),
        ];
    }

    /// <summary>All that the main character can come to wear.</summary>
    IEnumerable<string> WardrobeTextures() =>
    [
        .. Cells<ItemHelmetInfo>(nameof(ItemHelmetInfo.M), nameof(ItemHelmetInfo.F)).Select(cell => cell.Text),
        .. Cells<ItemArmorInfo>(nameof(ItemArmorInfo.Body), nameof(ItemArmorInfo.M_Head), nameof(ItemArmorInfo.F_Head))
            .Select(cell => cell.Text),
        .. tables.Rows<BossInfo>().SelectMany(boss => boss.Items(nameof(BossInfo.DropItems))).Select(TextureOfItem),
    ];

    /// <summary>
    /// Only a ranged weapon has a row here, so other weapons add no parts.
    /// </summary>
    string[] RangedPartsOf(string weapon) => tables.Find<ItemWeaponRangeInfo>(weapon) is { } row
        ? [row[nameof(ItemWeaponRangeInfo.BulletTex)], row[nameof(ItemWeaponRangeInfo.SubTex)]]
        : [];

    /// <summary>
    /// An unknown item gives an empty string, just like an item without a texture, so neither leads
    /// to a finding here.
    /// </summary>
    string TextureOfItem(string id) => tables.Find<ItemInfo>(id)?[nameof(ItemInfo.Texture)] ?? "";

    void RequireSprites<TRecord>(string collection, params string[] columns)
    {
        foreach (var (row, name) in Cells<TRecord>(columns))
            RequireSprite(row, collection, name);
    }

    void RequireIllustrations<TRecord>(params string[] columns)
    {
        foreach (var (row, name) in Cells<TRecord>(columns))
            RequireFile(row, $"Illust/{name}.png");
    }

    /// <summary>
    /// An empty name asks for nothing, which matters to callers such as CheckScenery that pass
    /// cells unfiltered. A collection that doesn't exist is reported like a missing sprite.
    /// </summary>
    void RequireSprite(SourceRow row, string collection, string name)
    {
        if (name != "" && !assets.HasSprite(collection, name))
            findings.Error(row.Place, $"no sprite '{name}' in {collection}");
    }

    /// <summary>
    /// Unlike RequireSprite, this has no exception for an empty name, because it sees only the
    /// finished path. RequireIllustrations gets its names from Cells, which leaves empty ones out.
    /// </summary>
    void RequireFile(SourceRow row, string path)
    {
        if (!assets.HasFile(path))
            findings.Error(row.Place, $"nothing is baked to {path}");
    }

    /// <summary>
    /// Yields a pair for each filled cell, row by row, so a helmet with both M_Bust and F_Bust
    /// comes twice and each picture gets its own finding.
    /// </summary>
    IEnumerable<(SourceRow Row, string Text)> Cells<TRecord>(params string[] columns) =>
        from row in tables.Rows<TRecord>()
        from column in columns
        where row[column] != ""
        select (row, row[column]);

    /// <summary>
    /// None and Count are left out by name, whatever their values, so no asset is expected for
    /// them.
    /// </summary>
    static IEnumerable<T> Members<T>() where T : struct, Enum =>
        Enum.GetValues<T>().Where(member => $"{member}" is not ("None" or "Count"));
}
