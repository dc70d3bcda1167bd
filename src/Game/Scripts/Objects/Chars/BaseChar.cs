namespace CinderMarch.Scripts.Objects.Chars;

using System.Diagnostics.CodeAnalysis;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Physics;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Object;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Effects;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.UI.Dialogs;

/// <summary>
/// A figure on the battlefield. This file holds its record, set-up and hit points; the rig, the states, movement, attacks,
/// damage and status effects each have a file of their own.
/// </summary>
public partial class BaseChar : AnimObject
{
    const int DefaultHP = 100;
    const float DefaultHeight = 2;

    public CharDialog? Dialog;
    public CounterDialog? CounterDialog;
    public Shadow? Shadow;

    /// <summary>The body that shots touch.</summary>
    public Collider? Collider;
    public Transform? AtkPoint;

    /// <summary>The home cell: X is the column, Y the row.</summary>
    public (int X, int Y) GridPos;

    /// <summary>The style that selected <see cref="DamageData"/>; a ranged unit's changes with the weapon in its hand.</summary>
    public eItemStyle ItemWeaponStyle = eItemStyle.Normal;

    /// <summary>Proficiency chances in percent.</summary>
    public Dictionary<eDexType, int>? DexRates;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    ObjectRoutine? _ObjRoutine;
#pragma warning restore IDE1006

    /// <summary>Unique within one battle.</summary>
    public long Id { get; set; } = -1;

    /// <summary>How often this pooled object has been reset; see <see cref="CharRef"/>.</summary>
    public int Life { get; private set; }

    public int Level { get; set; } = 1;
    public bool IsAlly { get; set; } = true;
    public int MaxHP { get; set; } = DefaultHP;
    public int CurHP { get; set; } = DefaultHP;

    public CharInfo? CharData
    {
        get;
        set => (field, CharId) = (value, value?.Id);
    }

    public CharItemInfo? CharItemData { get; set; }
    public CharMouthInfo? CharMouthData { get; set; }
    public CharSkillInfo? CharSkillData { get; set; }
    public AnimInfo? AnimData { get; set; }
    public SoundInfo? SoundData { get; set; }
    public EffectInfo? EffectData { get; set; }
    public DamageInfo? DamageData { get; set; }
    public ItemWeaponInfo? ItemWeaponData { get; set; }

    /// <summary>Null for a unit that cannot block.</summary>
    public ItemShieldInfo? ItemShieldData { get; set; }

    /// <summary>Called with the unit's id the moment it dies.</summary>
    public virtual Action<long>? RemoveCallback { get; set; }

    /// <summary>Called with the unit's id and character id when its body leaves the field.</summary>
    public virtual Action<long, string?>? RemoveDelayCallback { get; set; }

    /// <summary>Queues a new target for the unit and tells whether there was one.</summary>
    public virtual Func<BaseChar, bool>? FindTargetFunc { get; set; }

    /// <summary>Gives the point where a unit stands so many cells from its target.</summary>
    public virtual Func<BaseChar, BaseChar?, int, Vector3>? GetRealtimeTargetToFunc { get; set; }

    /// <summary>Runs the sequences that a change of state, or death, must not cut off.</summary>
    public ObjectRoutine ObjRoutine => _ObjRoutine ??= Object.GetOrAdd<ObjectRoutine>();

    /// <summary>Kept beside the row, whose masked cell would make a new string on every read.</summary>
    public string? CharId { get; private set; }

    public virtual string CharName => CharData is null ? "" : CHAR.GetName(CharData);
    public virtual Color NameColor => Color.White;
    public virtual eCharType CharType => CharData?.CharType ?? eCharType.None;
    public virtual eSpawnType SpawnType => CharData?.SpawnType ?? eSpawnType.None;
    public virtual eArmyClass ArmyClass => CharData?.ArmyClass ?? eArmyClass.None;

    /// <summary>The class that the unit's model is built as, which for a boss may differ from the one it fights as.</summary>
    public virtual eArmyClass DefClass => ArmyClass;
    public virtual eGroupType GroupType => CharData?.GroupType ?? eGroupType.None;
    public virtual eGenderType Gender => eGenderType.Male;
    public virtual string? MouthId => CharItemData?.MouthId;

    public virtual float Scale => CharData?.Scale ?? 1;
    public virtual float Height => CharData is null ? DefaultHeight : CharData.Height * CharData.Scale;
    public virtual Vector3 HeadPos => Trans.Position + new Vector3(0, Height, 0);

    /// <summary>Hit points per level.</summary>
    public virtual int DefHP => CharData?.HP ?? 0;
    public bool IsLive => CurHP > 0;
    public bool IsDie => CurHP <= 0;
    public float HPRate => MaxHP > 0 ? (float)CurHP / MaxHP : 0;

    public int Col
    {
        get => GridPos.X;
        set => GridPos.X = value;
    }

    public int Row
    {
        get => GridPos.Y;
        set => GridPos.Y = value;
    }

    public bool EnableCollider
    {
        get => Collider.IsAlive() && Collider.Enabled;
        set
        {
            if (Collider.IsAlive())
                Collider.Enabled = value;
        }
    }

    /// <summary>Whether the unit exists, is on the field and has hit points left.</summary>
    public static bool IsValid([NotNullWhen(true)] BaseChar? c) => c.IsAlive() && !c.Removed && c.CurHP > 0;

    public override void Init()
    {
        base.Init();
        Life++;
        ResetValue();
        ObjRoutine.Clear();

        Buffs.Clear();
        Debuffs.Clear();
        PrefabNodeDic.Clear();
        PrefabKeyDic.Clear();
        AttachNodeDic.Clear();
        EquipedItems.Clear();
        MoveRoutines.Clear();
        DexRates = null;
        WaistNode = MouthNode = null;
        StateRoutine = AttackRoutine = _backSearch = null;

        IsAtk = IsDualAtk = IsDefence = IsKnockback = _isWalkingBack = false;
        IsMoving = IsWalk = IsRun = false;
        IsAddedWaist = IsRotating = IsSpawning = IsFindBackwardTarget = _isCounterShown = false;
        CurMouth = eMouthType.None;
        CurMoveAnim = eAnimClipType.None;
        CurState = NextState = eCharState.None;
        DieAnim = eAnimClipType.Die;
        AtkWaitTime = 0;
        IsSpawnRun = true;
        MoveSpeed = WalkSpeedFactor;
        ForceMoveSpeed = 0;
        RemoveDelayCallback = null;
    }

    public virtual void ResetValue()
    {
        ResetWaist();
        ResetColor();
        TargetQueue.Clear();
    }

    /// <summary>Makes this object a fresh unit of the given character, at full health.</summary>
    public virtual void SetByData(long id, CharInfo? data, int level)
    {
        Init();
        CharData = data;
        Id = id;
        CharItemData = CHAR_ITEM.Get(CharId);
        CharSkillData = CHAR_SKILL.Get(CharId);
        AnimData = ANIM.Get(CharId);
        SoundData = SOUND.Get(CharId);
        EffectData = EFFECT.Get(CharId);
        Level = level;
        DexRates = this.GetDexRates();

        LoadData();
        UpdateTransform();
        this.UpdateCollider();
        FS.Init(SortingLayerUtil.OBJECT_ID, false);
        SetSorting(SortingLayerUtil.OBJECT_ID, GameUtil.CalSortingOrder(Trans.Position));
        ObjRoutine.Play(nameof(_UpdateDebuffs), _UpdateDebuffs());
    }

    public virtual void LoadData()
    {
        LoadHP();
        LoadItem();
        LoadMouth();
        LoadAnimClip();
        LoadAnim();
        LoadAnimLayer();
        LoadAttach();
    }

    public void LoadHP()
    {
        UpdateHP();
        SetHP(MaxHP);
    }

    public void UpdateTransform() => Trans.LocalScale = new Vector3(Scale);

    public override void Remove()
    {
        RemoveDelayCallback?.Invoke(Id, CharId);
        base.Remove();

        // Queues drop the dead only when they are looked at, and this object may be a living unit again by then.
        if (ObjectManager.IsValid)
        {
            foreach (var unit in ObjectManager.Inst.CharDic.Values)
                unit.UpdateValidTarget();
        }
    }

    /// <summary>Recomputes <see cref="MaxHP"/>; the current hit points stay as they are.</summary>
    public virtual void UpdateHP()
    {
        MaxHP = CharData is null ? DefaultHP : DefHP * Level;
        Panel?.UpdateHP();
    }

    public virtual void SetHP(int hp)
    {
        CurHP = Math.Max(0, Math.Min(hp, MaxHP));
        Panel?.UpdateHP();
    }

    /// <summary>Raises the level and heals the unit fully.</summary>
    public virtual void LevelUp(int addLevel)
    {
        Level += addLevel;
        UpdateHP();
        SetHP(MaxHP);
        Panel?.UpdateLv(true);
    }

    public void OnHeal(int heal)
    {
        SetHP(CurHP + heal);
        TextEffect.Heal(this, heal);
    }

    // The window manager may destroy the panels while the unit still stands.
    protected CharDialog? Panel => Dialog.IsAlive() ? Dialog : null;
    protected CounterDialog? CounterPanel => CounterDialog.IsAlive() ? CounterDialog : null;
}
