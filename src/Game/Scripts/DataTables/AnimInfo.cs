/*
 * Maps a character to the names of its animation clips and to the moments at which its attacks
 * take effect. Each string passes through Secure when the row is initialised and through Unmask
 * whenever it is read, so the backing fields hold the secured form and the properties are the way
 * to the names. The two times are plain floats. AnimInfoTable binds the rows to Data/AnimInfo
 * under a string key.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The clip of a character's model for each action.</summary>
public sealed class AnimInfo
{
    readonly string _Id = "";
    /// <summary>
    /// A clip that the row does not set leaves its field null, and its property then passes null to
    /// Unmask. A new clip needs a field here and a property that pairs Secure in init with Unmask
    /// in get.
    /// </summary>
    readonly string? _Idle, _Walk, _Run, _Die, _Die2, _Atk, _AtkRange, _Atk2, _Dmg, _Block, _Skl01, _Skl02, _DefenceStart;
    readonly string? _DefenceStay, _DefenceEnd, _QTEIdle, _QTEAtk, _QTEDmg, _QTEBlock, _QTEBufStart, _QTEBufEnd;

    [IdOf<CharInfo>] public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    public string? Idle { get => Unmask(_Idle); init => _Idle = Secure(value); }
    public string? Walk { get => Unmask(_Walk); init => _Walk = Secure(value); }
    public string? Run { get => Unmask(_Run); init => _Run = Secure(value); }
    public string? Die { get => Unmask(_Die); init => _Die = Secure(value); }
    public string? Die2 { get => Unmask(_Die2); init => _Die2 = Secure(value); }
    public string? Atk { get => Unmask(_Atk); init => _Atk = Secure(value); }

    /// <summary>Seconds into the melee clip at which the hit lands.</summary>
    public float AtkTime { get; init; }

    /// <summary>
    /// Pairs with AtkRangeTime as Atk does with AtkTime: changing a clip without its time would put
    /// the shot out of step with the motion.
    /// </summary>
    public string? AtkRange { get => Unmask(_AtkRange); init => _AtkRange = Secure(value); }

    /// <summary>Seconds into the ranged clip at which the shot leaves.</summary>
    public float AtkRangeTime { get; init; }

    public string? Atk2 { get => Unmask(_Atk2); init => _Atk2 = Secure(value); }
    public string? Dmg { get => Unmask(_Dmg); init => _Dmg = Secure(value); }
    public string? Block { get => Unmask(_Block); init => _Block = Secure(value); }
    public string? Skl01 { get => Unmask(_Skl01); init => _Skl01 = Secure(value); }
    public string? Skl02 { get => Unmask(_Skl02); init => _Skl02 = Secure(value); }
    public string? DefenceStart { get => Unmask(_DefenceStart); init => _DefenceStart = Secure(value); }
    public string? DefenceStay { get => Unmask(_DefenceStay); init => _DefenceStay = Secure(value); }
    public string? DefenceEnd { get => Unmask(_DefenceEnd); init => _DefenceEnd = Secure(value); }
    /// <summary>
    /// This and the next three properties mirror Idle, Atk, Dmg and Block with separate clips, so
    /// changing one set leaves the other as it was.
    /// </summary>
    public string? QTEIdle { get => Unmask(_QTEIdle); init => _QTEIdle = Secure(value); }
    public string? QTEAtk { get => Unmask(_QTEAtk); init => _QTEAtk = Secure(value); }
    public string? QTEDmg { get => Unmask(_QTEDmg); init => _QTEDmg = Secure(value); }
    public string? QTEBlock { get => Unmask(_QTEBlock); init => _QTEBlock = Secure(value); }
    public string? QTEBufStart { get => Unmask(_QTEBufStart); init => _QTEBufStart = Secure(value); }
    public string? QTEBufEnd { get => Unmask(_QTEBufEnd); init => _QTEBufEnd = Secure(value); }
}

internal sealed class AnimInfoTable() : DataParser<string, AnimInfo>("Data/AnimInfo");
