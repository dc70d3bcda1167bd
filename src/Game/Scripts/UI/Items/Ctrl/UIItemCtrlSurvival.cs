/*
 * Binds a skill button to the main character, from whom its strikes start. Init sets up the skill,
 * while the base class handles the click, the target search and the cooldown.
 */
namespace CinderMarch.Scripts.UI.Items.Ctrl;

using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>One of the commander's five skills in survival.</summary>
public sealed partial class UIItemCtrlSurvival : UIItemCtrlSkill
{
    public UiSprite Icon = null!;

    protected override BaseChar? Owner => ObjectManager.Inst.MainChar;

    public void Init(eSpawnType spawnType)
    {
        // Stores the SpawnType that the next two calls read, so it must stay first.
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
