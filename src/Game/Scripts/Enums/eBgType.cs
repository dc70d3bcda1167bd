/*
 * Identifies a battlefield, with None as the value of an unset field.
 */
namespace CinderMarch.Scripts.Enums;

/// <summary>The battlefields.</summary>
public enum eBgType
{
    None,
    Cemetery,
    Forest,
    Village,
    Ruins,
    Castle,
    Empire,
    EmpireLudwig,
}
