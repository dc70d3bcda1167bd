/*
 * Describes, per character id, which attack effect to show and how to place it, plus the scale of
 * the death effect.
 */
namespace CinderMarch.Scripts.DataTables;

using CinderMarch.framework.DataTable;
using CinderMarch.Scripts.Enums;
using static CinderMarch.framework.Util.SecureConverter;

/// <summary>The attack and death effects of a character.</summary>
public sealed class EffectInfo
{
    readonly string _Id = "";

    [IdOf<CharInfo>] public string Id { get => Unmask(_Id); init => _Id = Secure(value); }
    /// <summary>
    /// EffectCollections.Of turns this into a sprite collection name, for example Hit_fireball into
    /// Effect2.
    /// </summary>
    public eAnimEffectType Atk { get; init; }
    public Vector3 AtkPos { get; init; }
    public float AtkScale { get; init; }
    public float AtkRot { get; init; }
    public float DieScale { get; init; }
}

internal sealed class EffectInfoTable() : DataParser<string, EffectInfo>("Data/EffectInfo");
