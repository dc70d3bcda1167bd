/*
 * Builds the panel of an illustrated scene from its script. The scene's id is cut from the
 * object's name and picks both the atlas and the script lines. Each picture named there becomes a
 * hidden, slowly growing sprite, and the item's Play later finds it by that name.
 */
namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Tweens;
using CinderMarch.framework.Util;
using CinderMarch.framework.Widget;
using CinderMarch.Scripts.DataTableHelper;
using static CinderMarch.Engine.Ui.Layout;

partial class UIItemScenarioEpisode
{
    const string EpisodePrefix = "UI/Items/UIItemScenarioEpisode_";

    /// <summary>A scene's pictures are the sprites that its lines name, in the atlas "Episode_" and the scene's id.</summary>
    [Prefab(EpisodePrefix + "prolog")]
    [Prefab(EpisodePrefix + "opening")]
    [Prefab(EpisodePrefix + "fever")]
    [Prefab(EpisodePrefix + "ending")]
    [Prefab(EpisodePrefix + "epilogue")]
    static void Episode(SceneObject root)
    {
        // Takes what follows the first underscore, so "UIItemScenarioEpisode_prolog" gives
        // "prolog".
        string id = root.Name[(root.Name.IndexOf('_') + 1)..];
        var panel = root.Widget().Stretch();
        var atlas = SpriteCollection.Load($"Episode_{id}");
        var names = SCENARIO_SCRIPT.Get(id).Select(line => line.Img).OfType<string>().Distinct();
        // Names that the atlas lacks are passed over, and without an atlas the panel stays empty.
        foreach (string name in names.Where(name => atlas?.HasSprite(name) == true))
        {
            var picture = Sprite($"Episode_{id}", name).Cover().Hidden();
            picture.With<ScaleTween>(drift => drift.Loop(Vector3.One, new Vector3(1.07f, 1.07f, 1), 26));
            panel.Add(picture);
        }
        root.Add<UIItemScenarioEpisode>();
    }
}
