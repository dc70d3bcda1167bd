namespace CinderMarch.Scripts.Datas;

using CinderMarch.Engine.Maths;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.GameType;

/// <summary>A saved character: its id and the experience from which its level follows.</summary>
public class CharData
{
    public string Id = "";
    public long Exp;

    public CharData() { }

    public CharData(string id, int level)
    {
        Id = id;
        SetLevel(level);
        Init();
    }

    /// <summary>The character's table row; null for an id that the tables do not know.</summary>
    public CharInfo? Data { get; private set; }

    public int Level => GameUtil.CalLevel(Exp);

    /// <summary>The experience gained within the current level, and all that the level takes.</summary>
    public (long Gained, long Needed) LevelProgress
    {
        get
        {
            long start = GameUtil.GetNeedExp(Level - 1);
            return (Exp - start, GameUtil.GetNeedExp(Level) - start);
        }
    }

    public virtual string? DisplayName => Data is null ? null : CHAR.GetName(Data);

    public virtual void Init() => Data = CHAR.Get(Id);

    public bool Equals(string? id) => Id == id;

    /// <returns>Whether the character rose in level.</returns>
    public bool AddExp(long exp)
    {
        int before = Level;
        Exp = Math.Max(MathUtil.AddClamped(Exp, exp), 0);
        return Level > before;
    }

    /// <summary>Puts the experience at the very start of the level.</summary>
    public void SetLevel(int level) => Exp = GameUtil.GetNeedExp(level - 1);

    public void AddLevel() => SetLevel(Level + 1);
}
