using static CinderMarch.SecureConverter;

namespace CinderMarch;

/// <summary>The clip of a character's model for each action.</summary>
public sealed class AnimInfo
{
    [IdOf<CharInfo>] public string Id { get => Secure(field); init => field = Secure(value); } = "";
    public string? Idle { get => Secure(field); init => field = Secure(value); }
    public string? Walk { get => Secure(field); init => field = Secure(value); }
    public string? Run { get => Secure(field); init => field = Secure(value); }
    public string? Die { get => Secure(field); init => field = Secure(value); }
    public string? Die2 { get => Secure(field); init => field = Secure(value); }
    public string? Atk { get => Secure(field); init => field = Secure(value); }

    /// <summary>Seconds into the melee clip at which the hit lands.</summary>
    public float AtkTime { get; init; }

    public string? AtkRange { get => Secure(field); init => field = Secure(value); }

    /// <summary>Seconds into the ranged clip at which the shot leaves.</summary>
    public float AtkRangeTime { get; init; }

    public string? Atk2 { get => Secure(field); init => field = Secure(value); }
    public string? Dmg { get => Secure(field); init => field = Secure(value); }
    public string? Block { get => Secure(field); init => field = Secure(value); }
    public string? Skl01 { get => Secure(field); init => field = Secure(value); }
    public string? Skl02 { get => Secure(field); init => field = Secure(value); }
    public string? DefenceStart { get => Secure(field); init => field = Secure(value); }
    public string? DefenceStay { get => Secure(field); init => field = Secure(value); }
    public string? DefenceEnd { get => Secure(field); init => field = Secure(value); }
    public string? QTEIdle { get => Secure(field); init => field = Secure(value); }
    public string? QTEAtk { get => Secure(field); init => field = Secure(value); }
    public string? QTEDmg { get => Secure(field); init => field = Secure(value); }
    public string? QTEBlock { get => Secure(field); init => field = Secure(value); }
    public string? QTEBufStart { get => Secure(field); init => field = Secure(value); }
    public string? QTEBufEnd { get => Secure(field); init => field = Secure(value); }
}

public sealed class AnimInfoTable() : DataParser<string, AnimInfo>("Data/AnimInfo");
