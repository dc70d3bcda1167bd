namespace CinderMarch;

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
