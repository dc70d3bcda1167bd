namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The sounds of a character. One of a list is drawn each time; an empty list is silence.</summary>
public sealed class SoundInfo
{
    readonly string _Id = "";

    [IdOf<CharInfo>] public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    public eSoundType[] Step { get; init; } = [];
    public eSoundType[] StepRun { get; init; } = [];
    public eSoundType[] AtkVoice { get; init; } = [];
    public eSoundType[] HitVoice { get; init; } = [];
    public eSoundType[] Die { get; init; } = [];
    public eSoundType[] IdleSpecial { get; init; } = [];
}

internal sealed class SoundInfoTable() : DataParser<string, SoundInfo>("Data/SoundInfo");
