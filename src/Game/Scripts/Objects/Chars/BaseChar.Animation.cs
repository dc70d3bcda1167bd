namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Animation;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

// Playing clips. Every operation answers false, and does nothing, when the unit has no model or no such clip.
public partial class BaseChar
{
    /// <summary>Seconds over which one clip normally gives way to the next.</summary>
    public const float ClipFadeTime = 0.1f;

    const int WholeBodyLayer = 0;
    const int UpperBodyLayer = 1;
    const float InitialClipWeight = 0.5f;

    public readonly Dictionary<eAnimClipType, string> AnimClipDic = [];

    /// <summary>Attacks and flinches move only the body above the waist, and leave the legs to walk.</summary>
    public bool IsAddedWaist;

    public void LoadAnimClip()
    {
        AnimClipDic.Clear();
        if (AnimData is not { } clips)
            return;

        AddAnimClip(eAnimClipType.Idle, clips.Idle);
        AddAnimClip(eAnimClipType.Walk, clips.Walk);
        AddAnimClip(eAnimClipType.Run, clips.Run);
        AddAnimClip(eAnimClipType.Die, clips.Die);
        AddAnimClip(eAnimClipType.Die2, clips.Die2);
        AddAnimClip(eAnimClipType.Atk, clips.Atk);
        AddAnimClip(eAnimClipType.AtkRange, clips.AtkRange);
        AddAnimClip(eAnimClipType.Atk2, clips.Atk2);
        AddAnimClip(eAnimClipType.Dmg, clips.Dmg);
        AddAnimClip(eAnimClipType.Block, clips.Block);
        AddAnimClip(eAnimClipType.Skl01, clips.Skl01);
        AddAnimClip(eAnimClipType.Skl02, clips.Skl02);
        AddAnimClip(eAnimClipType.DefenceStart, clips.DefenceStart);
        AddAnimClip(eAnimClipType.DefenceStay, clips.DefenceStay);
        AddAnimClip(eAnimClipType.DefenceEnd, clips.DefenceEnd);
        AddAnimClip(eAnimClipType.QTEIdle, clips.QTEIdle);
        AddAnimClip(eAnimClipType.QTEAtk, clips.QTEAtk);
        AddAnimClip(eAnimClipType.QTEDmg, clips.QTEDmg);
        AddAnimClip(eAnimClipType.QTEBlock, clips.QTEBlock);
        AddAnimClip(eAnimClipType.QTEBufStart, clips.QTEBufStart);
        AddAnimClip(eAnimClipType.QTEBufEnd, clips.QTEBufEnd);
    }

    public void AddAnimClip(eAnimClipType type, string? clip)
    {
        if (!string.IsNullOrEmpty(clip))
            AnimClipDic.TryAdd(type, clip);
    }

    public void LoadAnimLayer()
    {
        foreach (var (layer, types) in AnimUtil.LayerDic)
        {
            foreach (var type in types)
            {
                if (FindClip(type) is { } state)
                    (state.Layer, state.Weight) = (layer, InitialClipWeight);
            }
        }

        Stagger();
        TakeStance();
        DressRim();
    }

    public virtual string? GetAnimClip(eAnimClipType type) => AnimClipDic.GetValueOrDefault(type);

    public bool HasAnimClip(eAnimClipType type) => AnimClipDic.ContainsKey(type);

    /// <summary>The clip's own length in seconds; the battle times blows, shots and falls by it, whatever the unit's tempo.</summary>
    public float GetClipLength(eAnimClipType type) => FindClip(type)?.Length ?? 0;

    public bool IsPlaying(eAnimClipType type) => FindClip(type) is { Enabled: true };

    /// <summary>Fades a clip in over <paramref name="lenght"/> seconds; with <paramref name="force"/> it starts over.</summary>
    public virtual bool Play(eAnimClipType type, bool force = false, float lenght = ClipFadeTime, float speed = 1)
    {
        if (type == eAnimClipType.None)
            return false;

        PrepareBody(type);
        return Play(GetAnimClip(type), force, lenght, speed);
    }

    /// <inheritdoc cref="Play(eAnimClipType, bool, float, float)"/>
    public bool Play(string? clip, bool force = false, float lenght = ClipFadeTime, float speed = 1)
    {
        if (!Anim.IsAlive() || Anim[clip] is not { } state)
            return false;

        if (force)
            Anim.Stop(clip);
        Anim.CrossFade(clip, lenght);
        state.Speed = speed;
        return true;
    }

    /// <summary>Plays one clip and then another, once what is playing has ended. A loop is not waited for.</summary>
    public bool PlayQueued(eAnimClipType c1, eAnimClipType c2)
    {
        if (!Anim.IsAlive() || FindClip(c1) is not { } first)
            return false;

        if (Anim.States.Any(state => state.Enabled && state.Layer == first.Layer && state.Wrap != WrapMode.Once))
            Anim.PlayNow(first.Name, ClipFadeTime);
        else
            Anim.Queue(first.Name, ClipFadeTime);
        Queue(c2);
        return true;
    }

    /// <summary>Cuts to one clip, and fades into another as it ends.</summary>
    public bool PlayQueuedNow(eAnimClipType c1, eAnimClipType c2)
    {
        if (!Anim.IsAlive() || Anim.PlayNow(GetAnimClip(c1)) is null)
            return false;

        Queue(c2);
        return true;
    }

    /// <summary>Plays a clip on real time, so that it goes on while the game is paused.</summary>
    public virtual bool PlayIgnoreTimeScale(eAnimClipType type)
    {
        if (type == eAnimClipType.None)
            return false;

        PrepareBody(type);
        return PlayIgnoreTimeScale(GetAnimClip(type));
    }

    /// <inheritdoc cref="PlayIgnoreTimeScale(eAnimClipType)"/>
    public bool PlayIgnoreTimeScale(string? clip)
    {
        if (!Anim.IsAlive() || Anim[clip] is not { } state)
            return false;

        ObjRoutine.Play(nameof(PlayIgnoreTimeScale), Anim.Play(state.Name, false, null));
        return true;
    }

    /// <summary>Swaps standing for moving legs, on models that have both.</summary>
    public void UpdateNodeByClip(eAnimClipType type)
    {
        var isMove = AnimUtil.IsMoveAnim(type);
        if (!isMove && type != eAnimClipType.Idle)
            return;

        EnableNode(ePrefabKeyType.Move, isMove);
        EnableNode(ePrefabKeyType.Stand, !isMove);
    }

    /// <summary>Splits the body at the waist, or joins it again; see <see cref="IsAddedWaist"/>.</summary>
    public void UpdateAnimWeight(bool split)
    {
        if (split == IsAddedWaist || !WaistNode.IsAlive())
            return;

        IsAddedWaist = split;
        foreach (var type in AnimUtil.BodyAnims)
        {
            if (FindClip(type) is { } state)
                (state.MixRoot, state.Layer) = split ? (WaistNode, UpperBodyLayer) : (null, WholeBodyLayer);
        }
    }

    /// <summary>Starts an attack clip from its beginning, and gives its length.</summary>
    float Swing(eAnimClipType type, bool thenIdle)
    {
        var length = Anim?.PlayNow(GetAnimClip(type), ClipFadeTime)?.Length ?? 0;
        if (thenIdle)
            Queue(eAnimClipType.Idle);
        return length;
    }

    void Queue(eAnimClipType type)
    {
        if (Anim.IsAlive())
            Anim.Queue(GetAnimClip(type));
    }

    void PrepareBody(eAnimClipType type)
    {
        UpdateNodeByClip(type);
        UpdateAnimWeight(AnimUtil.IsMoveAnim(type));
    }

    ClipState? FindClip(eAnimClipType type) => Anim.IsAlive() && GetAnimClip(type) is { } clip ? Anim[clip] : null;
}
