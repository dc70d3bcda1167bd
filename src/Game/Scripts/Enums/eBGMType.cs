namespace CinderMarch.Scripts.Enums;

/// <summary>The music. Each name is also the name of a clip under Sounds/bgm.</summary>
public enum eBGMType
{
    None,
    BGM_intro,
    BGM_camp,
    BGM_idle,
    BGM_boss,
    BGM_final,
    Rain_loop,
    Count,
}
