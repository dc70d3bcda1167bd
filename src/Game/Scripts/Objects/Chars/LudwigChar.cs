namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Time;

/// <summary>The final boss. He stands where he was placed, and his battle manager acts for him.</summary>
internal class LudwigChar : BossChar
{
    protected override Sequence? OnIdle() => null;
    protected override Sequence? OnSpawn() => null;
    protected override Sequence? OnGo() => null;
    protected override Sequence? OnBattle() => null;
}
