namespace CinderMarch;

/// <summary>One of the commander's five skills in survival.</summary>
public sealed class UIItemCtrlSurvival : UIItemCtrlSkill
{
    public UiSprite Icon = null!;

    protected override BaseChar? Owner => ObjectManager.Inst.MainChar;

    public void Init(eSpawnType spawnType)
    {
        InitInfo(spawnType, Icon);
        InitDuration();
        UpdateBtn();
    }

    public override void UpdateBtn()
    {
        BtnSkill.IsEnabled = !Locked;
        Text.Text = GetText();
    }

    public override string GetText() =>
        SpawnType == eSpawnType.Main ? STRING.Get("text_atk_catapult") : GameUtil.GetClassName(SpawnType) ?? "";
}
