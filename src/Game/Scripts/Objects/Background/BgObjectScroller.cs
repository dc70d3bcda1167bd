namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;

/// <summary>
/// One parallax layer. It draws a strip of scenery at random, which repeats without end, and shows the stretch of it that
/// begins at the layer's origin with the few pieces beneath it. A piece that leaves on the left comes back on the right.
/// </summary>
internal class BgObjectScroller : Component
{
    const int GroundStripLength = 4;
    const int StripLength = 50;
    const float UnitsPerPixel = SpriteDefinition.UnitsPerPixel;

    /// <summary>The pieces from left to right.</summary>
    public readonly List<BgObject> BgObjects = [];

    /// <summary>The strip.</summary>
    public readonly List<BgObjectData> Datas = [];

    public eBgPresetType BgPresetType;
    public eSortingLayerType SortingLayer;
    public int SortingOrder;

    /// <summary>The share of the scroll that this layer follows: less is further away.</summary>
    public float Depth = 1;

    /// <summary>Pixels left free after each piece.</summary>
    public MinMaxInt GapX = new();

    /// <summary>Pixels by which each piece is raised.</summary>
    public MinMaxInt GapY = new();

    /// <summary>
    /// Whether the layer stands beyond the field and grows about its foot on a screen taller than 16:9, so that the scenery
    /// rises into the sky that such a screen shows, rather than leaving the field a low band under it.
    /// </summary>
    public bool GrowsWithHeight;

    public BgObject? CachedFirst;

    /// <summary>The collection of those presets that name none of their own.</summary>
    public string SCName = "";

    /// <summary>The length of the strip, gaps included.</summary>
    public float TotalSizeX;

    /// <summary>The sum of the widths of the pieces on show.</summary>
    public float TotalItemX;

    List<BgObject> _pieces = [];

    // Places count the entries of the endless strip, on through all its repeats. The piece for a place never changes, so
    // a piece that stays on show keeps its picture, and its fires burn on undisturbed.
    int _firstPlace;

    /// <summary>False when the background has no scenery for this layer.</summary>
    public new bool Enabled => Datas.Count > 0;

    public void Init(BgInfo bgData, eBattleType battleType)
    {
        InitData(bgData, battleType);
        InitBgObject();
    }

    /// <summary>Every kind of battle gets the same kind of strip.</summary>
    public void InitData(BgInfo bgData, eBattleType battleType)
    {
        SCName = bgData.SCName;
        InitDataNormal(bgData, SpriteCollectionManager.Inst.Find(SCName, true));
    }

    public void InitDataNormal(BgInfo bgData, SpriteCollection? scData)
    {
        var count = BgPresetType == eBgPresetType.Ground ? GroundStripLength : StripLength;
        LayStrip(BG_PRESET.Rand(bgData.BgType, BgPresetType, count), scData);
    }

    /// <summary>Lines the presets up from left to right. A layer without any is switched off.</summary>
    void LayStrip(List<BgPresetInfo> presets, SpriteCollection? scData)
    {
        Datas.Clear();
        TotalSizeX = 0;
        foreach (var preset in presets)
        {
            var width = GetWidth(preset, scData);
            Datas.Add(new BgObjectData(preset, width, new Vector2(TotalSizeX, GapY.Rand * UnitsPerPixel)));
            TotalSizeX += width + (GapX.Valid ? GapX.Rand * UnitsPerPixel : 0);
        }

        Object.Active = Enabled;
    }

    public void InitBgObject()
    {
        _pieces = Object.GetAllInChildren<BgObject>();
        BgObjects.Clear();
        UpdateBgObject(0, 0);
    }

    /// <summary>Sizes the layer about its foot; a layer that does not grow keeps its size.</summary>
    public void Grow(float growth) => Transform.LocalScale = new Vector3(GrowsWithHeight ? growth : 1, GrowsWithHeight ? growth : 1, 1);

    public void SetMove(float moveX)
    {
        // A grown layer counts in its own larger steps, so that on screen it keeps its pace.
        var scroll = Depth * moveX / Transform.LocalScale.X;
        var hasLeft = false;
        foreach (var piece in BgObjects)
            hasLeft |= piece.UpdateMove(scroll, TotalItemX) != eDirection.None;

        if (hasLeft && FindFirstPlace(scroll) is var place && place != _firstPlace)
            UpdateBgObject(scroll, place);
    }

    /// <summary>Shows the stretch of the strip that begins with the given entry, counted on through the repeats.</summary>
    public void UpdateBgObject(float moveX, int startDataIndex)
    {
        if (!Enabled)
            return;

        var (shownFrom, shownTo) = (_firstPlace, _firstPlace + BgObjects.Count);
        _firstPlace = startDataIndex;
        BgObjects.Clear();
        TotalItemX = 0;
        for (var place = _firstPlace; place < _firstPlace + _pieces.Count; place++)
        {
            var piece = _pieces[place % _pieces.Count];
            if (place < shownFrom || place >= shownTo)
                Dress(piece, place);
            piece.SetMove(moveX);
            BgObjects.Add(piece);
            TotalItemX += GetEntry(place).SizeX;
        }

        UpdateCache();
    }

    public void UpdateCache() => CachedFirst = BgObjects.FirstOrDefault();

    /// <summary>The first place whose piece reaches past the layer's origin.</summary>
    int FindFirstPlace(float scroll)
    {
        if (TotalSizeX <= 0)
            return 0;

        var place = Math.Max(0, (int)(scroll / TotalSizeX)) * Datas.Count;
        while (GetStripX(place) + GetEntry(place).SizeX <= scroll)
            place++;
        return place;
    }

    void Dress(BgObject piece, int place)
    {
        var (preset, _, pos) = GetEntry(place);
        piece.InitObj();
        piece.SetData(place % Datas.Count, pos with { X = GetStripX(place) });
        if (preset.BgPresetType == eBgPresetType.AnimObject)
            piece.SetTexture(GetCollectionName(preset), preset.Sprite);
        else
            piece.SetSprite(GetCollectionName(preset), preset.Sprite, preset.Width, preset.Height);

        piece.SetSorting(SortingLayerUtil.GetID(SortingLayer), SortingOrder);
        piece.SetFlip(preset.Flip);
        piece.SetScale(preset.Scale > 0 ? preset.Scale : 1);
        piece.SetEffect(preset.Effects, preset.EffectScale);
    }

    BgObjectData GetEntry(int place) => Datas[place % Datas.Count];

    float GetStripX(int place) => GetEntry(place).Pos.X + place / Datas.Count * TotalSizeX;

    string GetCollectionName(BgPresetInfo preset) => preset.SCName is { Length: > 0 } own ? own : SCName;

    static float GetWidth(BgPresetInfo preset, SpriteCollection? scData)
    {
        if (preset.Width > 0 || preset.BgPresetType == eBgPresetType.AnimObject || preset.Sprite is not { } sprite)
            return preset.Width / 100f;

        var collection = preset.SCName is { Length: > 0 } own ? SpriteCollectionManager.Inst.Find(own, true) : scData;
        return collection?.GetSpriteSize(sprite, false).X ?? 0;
    }

    /// <summary>An entry of the strip: its width, and where its left edge lies, in world units.</summary>
    public readonly record struct BgObjectData(BgPresetInfo PresetData, float SizeX, Vector2 Pos);
}
