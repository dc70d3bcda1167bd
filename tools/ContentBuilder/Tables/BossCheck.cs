namespace CinderMarch.ContentBuilder.Tables;

using CinderMarch.framework.Util;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>
/// What a boss needs besides its character: to drop the weapon it fights with, a scene for the first battle with it, an
/// achievement for beating it, a name for every spoil, which the reward window shows, and its place in the story, which is
/// the order of the boss window.
/// </summary>
sealed class BossCheck(TableSet tables, Findings findings)
{
    readonly HashSet<string> _introduced =
    [
        .. from scene in tables.Rows<ScenarioInfo>()
           where scene.Is(nameof(ScenarioInfo.ScenarioType), eScenarioType.Boss)
           select scene.Items(nameof(ScenarioInfo.Value)).FirstOrDefault() ?? "",
    ];

    readonly HashSet<string> _rewarded =
    [
        .. from achievement in tables.Rows<AchievementsInfo>()
           where achievement.Is(nameof(AchievementsInfo.AchievementsType), eAchievementsType.KillBoss)
           select achievement[nameof(AchievementsInfo.Value)],
    ];

    public void Run()
    {
        tables.Rows<BossInfo>().ForEach(CheckBoss);
        CheckOrder();
    }

    void CheckOrder()
    {
        const string Level = nameof(BossInfo.Level);
        foreach (var (earlier, later) in tables.Rows<BossInfo>().Zip(tables.Rows<BossInfo>().Skip(1)))
        {
            if (later[Level].ToInt64() < earlier[Level].ToInt64())
            {
                findings.Error(later.Place, $"{Level}: the bosses are listed in story order, but '{later.Key}' " +
                    $"(level {later[Level]}) comes after '{earlier.Key}' (level {earlier[Level]}); move its row up");
            }
        }
    }

    void CheckBoss(SourceRow boss)
    {
        var id = boss.Key;
        var drops = boss.Items(nameof(BossInfo.DropItems));
        if (!drops.Contains($"wp_{id}"))
        {
            findings.Error(boss.Place, $"{nameof(BossInfo.DropItems)}: the boss '{id}' must drop the weapon it fights with, " +
                $"'wp_{id}'");
        }

        if (!_introduced.Contains(id))
        {
            findings.Error(boss.Place, $"the boss '{id}' has no Boss scene in {nameof(ScenarioInfo)} " +
                $"(boss_{id}, Value '{id}'), so its first battle starts unannounced");
        }

        if (!_rewarded.Contains(id))
        {
            findings.Error(boss.Place, $"the boss '{id}' has no KillBoss achievement in {nameof(AchievementsInfo)}; " +
                "give it the next free Index");
        }

        foreach (var drop in drops)
        {
            if (tables.Find<ItemInfo>(drop) is { } item && item[nameof(ItemInfo.Name)] == "")
            {
                findings.Error(item.Place, $"{nameof(ItemInfo.Name)}: the item '{drop}' is dropped by {id} but has no " +
                    $"name; write text_item_{drop}");
            }
        }
    }
}
