/*
 * Shows one condition as an icon on a pooled item. Create spawns the item under a parent and lets
 * Set choose the icon from the skill type, and Remove clears the icon and gives the item back.
 */
namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;

/// <summary>The icon of one condition on a unit's panel.</summary>
public sealed partial class UIItemStatus : UIBaseItem
{
    public UiSprite Icon = null!;

    public static UIItemStatus? Create(eSkillType skillType, Transform parent)
    {
        var status = PoolManager.Spawn<UIItemStatus>(parent, false);
        // If the pool yields nothing, the caller gets null.
        status?.Set(skillType);
        return status;
    }

    /// <summary>A skill that leaves no condition has no icon, and changes nothing.</summary>
    public void Set(eSkillType skillType) => Icon.SetIcon(skillType switch
    {
        eSkillType.Bloody => "icon_status_bloody",
        eSkillType.Poison => "icon_status_poison",
        eSkillType.Burning => "icon_status_burning",
        eSkillType.Sturn => "icon_status_sturn",
        eSkillType.Grap => "icon_status_grap",
        eSkillType.Heavy => "icon_status_heavy",
        eSkillType.Weakness => "icon_status_weakness",
        _ => null,
    });

    public void Remove()
    {
        // Set leaves the icon alone for a skill without one, so a reused item would otherwise
        // still show its last condition.
        Icon.Atlas = null;
        PoolManager.Despawn(Transform);
    }
}
