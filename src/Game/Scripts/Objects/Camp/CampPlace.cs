namespace CinderMarch.Scripts.Objects.Camp;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Objects.Chars;
using CinderMarch.Scripts.User.Facade;

/// <summary>
/// A place by the camp fire. Whoever fills one of the player's slots stands here, and follows every change of unit or
/// equipment that the player makes in the menus.
/// </summary>
internal class CampPlace : Component
{
    /// <summary>Seconds of real time between two looks at the save; the menus stop the game clock.</summary>
    const float CheckInterval = 0.25f;

    public eCharType CharType;

    /// <summary>Which of the army's slots, for a soldier's place.</summary>
    public eSpawnType SpawnType;

    public bool FacesLeft;

    /// <summary>The colour of the light that reaches the place.</summary>
    public Color Light = Color.White;

    /// <summary>Half the width of whoever stands here, in pixels of the camp's picture.</summary>
    public float HalfWidth = FootHalfWidth;

    public const float FootHalfWidth = 60;
    public const float RiderHalfWidth = 85;

    Vector3? _home;

    /// <summary>
    /// Where the resource put the place. A window so tall that the picture shows only a slice of the camp moves a place
    /// off it, so that its edge does not cut a figure in half.
    /// </summary>
    public Vector3 Home => _home ??= Transform.LocalPosition;

    /// <summary>
    /// Moves the place from its home by the shorter step that takes its figure wholly into the slice of the picture that
    /// is seen, or wholly out of it. Lengths are pixels of the picture, measured from its anchor.
    /// </summary>
    public void KeepWhole(float seenLeft, float seenRight)
    {
        float centre = Home.X / SpriteDefinition.UnitsPerPixel, step = 0;
        if (centre - HalfWidth < seenLeft && centre + HalfWidth > seenLeft)
            step = Shorter(seenLeft + HalfWidth - centre, seenLeft - HalfWidth - centre);
        else if (centre - HalfWidth < seenRight && centre + HalfWidth > seenRight)
            step = Shorter(seenRight - HalfWidth - centre, seenRight + HalfWidth - centre);
        Transform.LocalPosition = Home + new Vector3(step * SpriteDefinition.UnitsPerPixel, 0, 0);
    }

    static float Shorter(float a, float b) => Math.Abs(a) <= Math.Abs(b) ? a : b;

    readonly List<long> _shownItems = [];
    SceneObject? _stand;
    CharInfo? _shown;

    /// <summary>Null while the slot is empty or still locked.</summary>
    CharInfo? Occupant => CharType switch
    {
        eCharType.Main => CHAR.Get(USER.MainChar.Id),
        eCharType.Army => GameUtil.UnlockedArmy(SpawnType) ? USER.GetSlotCharData(SpawnType) : null,
        _ => ALLY.Get(USER.GetSlotCharId(CharType)) is { } ally && ALLY.IsUnlockLevel(ally) ? CHAR.Get(ally.Id) : null,
    };

    protected override void Start() => Run(_FollowSave());

    IEnumerator<Wait> _FollowSave()
    {
        while (true)
        {
            var occupant = Occupant;
            var items = CharType == eCharType.Main ? USER.MainChar.GetAllEquipedKeys() : _shownItems;
            if (occupant != _shown || !items.SequenceEqual(_shownItems))
            {
                _shown = occupant;
                _shownItems.Clear();
                _shownItems.AddRange(items);
                Show(occupant);
            }

            yield return Wait.RealSeconds(CheckInterval);
        }
    }

    void Show(CharInfo? data)
    {
        _stand?.Destroy();
        _stand = null;
        if (data is null)
            return;

        _stand = Object.AddChild(data.Id);
        if (PoolManager.Spawn<DummyChar>(_stand.Transform, false) is not { } figure)
            return;

        figure.SetByData(data);
        figure.SetFlip(FacesLeft);
        figure.AddColor(Light);

        // Each breathes in its own time.
        figure.Play(eAnimClipType.Idle);
        figure.Anim?[figure.GetAnimClip(eAnimClipType.Idle)]?.NormalizedTime = Rng.Value;

        var shadow = _stand.Add<SpriteRenderer>().Show(BattleSprites.Collection, BattleSprites.UnitShadow);
        shadow.SortingLayer = SortingLayerUtil.BG_GROUND_ID;
        shadow.Scale = new Vector3(data.Scale);

        if (CharType == eCharType.Main)
            CampObjectManager.Inst.MainChar = new CampObjectManager.CampChar(figure.Anim, figure.Mat);
    }
}
