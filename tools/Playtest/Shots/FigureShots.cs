namespace CinderMarch.Playtest;

/// <summary>Contact sheets of every figure, of all that the commander can wear, and of each clip in each weapon style.</summary>
static class FigureShots
{
    const int PosesInStrip = 8;

    static readonly string[] OneOfEachStyle =
    [
        GameCharId.MAIN, "hr_infantry", "df_spearmen", "df_archers", "hr_archers", "ap_archers",
        "katharina", "caller", "df_cavalry", "kh_cavalry",
    ];

    [Shots(SaveKind.Early)]
    static void Figures(ShotSession game)
    {
        var cast = CHAR.Table!.DataList.Where(row => PREFAB.Get(row.Prefab) != null)
            .ToLookup(row => row.CharType == eCharType.Army && row.GroupType != eGroupType.None);
        var gallery = new Gallery(game);
        gallery.Shoot("Figures-armies", columns: 8, rows: 3, cast[true].Select(row => new Mannequin(row)));
        gallery.Shoot("Figures-named", columns: 6, rows: 2, cast[false].Select(row => new Mannequin(row)));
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
        foreach (var row in OneOfEachStyle.Select(id => CHAR.Get(id)!).Where(row => ANIM.Get(row.Id) != null))
        {
            var shoots = ANIM.Get(row.Id)!.AtkRangeTime > 0;
            gallery.Shoot($"Clips-{row.Id}", PosesInStrip, rows: 4,
                from clip in Enum.GetValues<eAnimClipType>()
                where clip != eAnimClipType.None && (shoots || clip != eAnimClipType.AtkRange)
                from pose in Enumerable.Range(0, PosesInStrip)
                select new Mannequin(row) { Clip = clip, Progress = pose / (float)PosesInStrip });
        }
    }

    /// <summary>A unit that is only there to be looked at.</summary>
    sealed class Mannequin(CharInfo row, eGenderType gender = eGenderType.Male, params string[] items) : BaseChar
    {
        public eAnimClipType Clip { get; init; } = eAnimClipType.Idle;

        public float Progress { get; init; }

        public override eGenderType Gender => gender;

        public override void AllEquipItems()
        {
            base.AllEquipItems();
            foreach (var id in items)
                EquipItem(ItemData.Create(id));
        }

        public void Stand(Vector3 feet, int layer)
        {
            SetByData(0, row, 1);
            SetPos(feet);
            Object.SetLayerDeep(layer);
            if (IsRange && Clip is eAnimClipType.Atk or eAnimClipType.Atk2)
                EnableWeaponSub(true);
            if (Anim?.Play(GetAnimClip(Clip)) is { } state)
                (state.NormalizedTime, state.Speed) = (Progress, 0);
        }

        // It must keep its pose, and make no dust.
        protected override void LateUpdate() => Anim?.Sample();
    }

    /// <summary>Takes the screen over from the game, and shows mannequins in rows on a plain ground.</summary>
    sealed class Gallery
    {
        const float Footroom = 0.2f;
        const float ScreenWidth = 12.8f;
        const float ScreenHeight = 7.2f;
        const float SoldierRowHeight = 2.4f;

        readonly ShotSession game;
        readonly Camera camera;
        readonly int layer = Layers.Named(nameof(Gallery));

        public Gallery(ShotSession game)
        {
            this.game = game;
            while ((Camera.Seeing(Layers.Default) ?? Camera.Seeing(Layers.Ui)) is { } other)
                other.Enabled = false;
            camera = new SceneObject(nameof(Gallery))
                .Add(new Camera { Background = "#5D6680".ToColor(), LayerMask = 1 << layer });
        }

        public void Shoot(string name, int columns, int rows, IEnumerable<Mannequin> mannequins)
        {
            var height = Math.Max(ScreenHeight, rows * SoldierRowHeight);
            var size = new Vector2(height * ScreenWidth / ScreenHeight, height);
            var cell = size / new Vector2(columns, rows);
            camera.OrthographicSize = height / 2;
            camera.Transform.Position = new Vector3(size / 2, 0);

            foreach (var (page, shown) in mannequins.Chunk(columns * rows).Index())
            {
                foreach (var (index, mannequin) in shown.Index())
                {
                    var body = new SceneObject(nameof(Mannequin));
                    body.Add<FlipSorter>();
                    body.Add<SortingGroup>();
                    var feet = cell * new Vector2(index % columns + 0.5f, rows - 1 - index / columns);
                    body.Add(mannequin).Stand(new Vector3(feet.X, feet.Y + Footroom, 0), layer);
                }

                game.Step();
                game.Shoot($"{name}-{page + 1}");
                foreach (var mannequin in shown)
                    mannequin.Object.DestroyNow();
            }
        }
    }
}
