namespace CinderMarch;

/// <summary>An icon and a few words that rise from a unit and fade.</summary>
public sealed class IconMsgDialog : BaseDialog
{
    const float FadeInTime = 0.3f;
    const float RiseHeight = 60;
    const float RiseTime = 0.5f;
    const float HoldTime = 1;
    const float FadeOutTime = 0.2f;

    public UiWidget Main = null!;
    public UiSprite Icon = null!;
    public UiLabel Msg = null!;

    public static void LevelUp(BaseChar? owner) => Create(owner, "icon_gold_star", STRING.Get("text_game_levelup"));

    /// <summary>Tells the damage bonus of the column in which a soldier now stands: the one that its blows will get.</summary>
    public static void Sort(BaseChar? owner)
    {
        if (!owner.IsAlive() || owner.CharType != eCharType.Army)
            return;

        var row = DAMAGE_POS.Get(owner.GetBattleType(), owner.IsMelee ? eAtkClass.Melee : eAtkClass.Range);
        float rate = DAMAGE_POS.GetRate(row, owner.Col);
        if (rate <= 0)
            return;
        int percent = (int)MathF.Round(rate * 100);
        Create(owner, "icon_gold_up", STRING.GetFormat(owner.IsMelee ? "text_game_go_damage" : "text_game_damage", percent));
    }

    public static void Create(BaseChar? owner, string icon, string msg)
    {
        if (!owner.IsAlive() || DialogManager.Spawn<IconMsgDialog>(owner.HeadPos) is not { } dialog)
            return;
        dialog.Set(icon, msg);
        dialog.SetDialog(owner.Trans, new Vector3(0, owner.Height, 0));
    }

    public void Set(string icon, string msg)
    {
        Icon.SetSprite(Theme.Atlas, icon);
        Msg.Text = msg;
        DialogManager.Fade(Main, 0, 1, FadeInTime);
        DialogManager.Rise(Main, 0, RiseHeight, RiseTime,
            () => DialogManager.Fade(Main, 1, 0, FadeOutTime, HoldTime, RemovePool));
    }
}
