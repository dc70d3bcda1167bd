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
public class CampPlace : Component
{
    /// <summary>Seconds of real time between two looks at the save; the menus stop the game clock.</summary>
    const float CheckInterval = 0.25f;

    public eCharType CharType;

    /// <summary>Which of the army's slots, for a soldier's place.</summary>
    public eSpawnType SpawnType;

    public bool FacesLeft;

    /// <summary>The colour of the light that reaches the place.</summary>
    public Color Light = Color.White;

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
