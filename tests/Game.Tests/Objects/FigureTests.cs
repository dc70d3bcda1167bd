/*
 * Checks the models of real characters: their pictures, clips, variety, gait, eyelids and aim.
 * Skirmish loads the tables, and its Muster turns a table row into a unit whose limbs are then
 * read from PrefabNodeDic or found by name. Animated poses change as Advance runs frames, so tests
 * about movement take a reading, advance and read again.
 */
namespace CinderMarch.Tests.Objects;

using CinderMarch.Engine.Graphics;
using CinderMarch.Scripts.DataTableHelper;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>The baked figures, as the game loads and moves them.</summary>
public sealed class FigureTests : Skirmish
{
    [Fact]
    public void Every_figure_shows_a_picture_on_each_limb_and_has_the_clips_it_fights_with()
    {
        // Army rows whose prefab is not found are passed over.
        foreach (var row in CHAR.Table!.DataList.Where(row => row.CharType == eCharType.Army && PREFAB.Get(row.Prefab) != null))
        {
            var unit = Muster<EnemyChar>(row.Id, 1);
            var limbs = unit.PrefabNodeDic.Values.Where(node => node != unit.MouthNode)
                .Select(node => node.Object.Get<MeshRenderer>());
            // A picture with some area has four different corners. One of no width or height would
            // have fewer. OfType drops the nodes that have no renderer.
            Assert.All(limbs.OfType<MeshRenderer>(), limb => Assert.Equal(4, limb.Mesh.Uvs.Distinct().Count()));
            // The moment of the hit must fall inside the clip, or the swing would be over before
            // the blow lands.
            Assert.InRange(unit.DataMeleeAtkTime, 0.1f, unit.GetClipLength(eAnimClipType.Atk));
            if (unit.IsRange)
            {
                Assert.InRange(unit.DataRangeAtkTime, 0.1f, unit.GetClipLength(eAnimClipType.AtkRange));
                Assert.NotNull(unit.FindAttachNode(eAttachNodeType.AtkRange));
            }

            unit.Remove();
        }
    }

    [Theory]
    [InlineData("de_infantry")]
    [InlineData("de_spearmen")]
    [InlineData("de_archers")]
    [InlineData("de_cavalry")]
    public void Soldiers_drawn_with_several_looks_stand_in_a_rank_that_is_no_row_of_twins(string charId)
    {
        const int Rank = 8;
        // ToArray makes the query run once. Without it, each later pass over the units would
        // muster eight new ones.
        var units = Enumerable.Range(0, Rank).Select(_ => Muster<EnemyChar>(charId, 1)).ToArray();
        // Joins the corners of each limb's picture into one string, so two units get the same
        // string when they are dressed alike.
        string Dress(EnemyChar unit) => string.Join(" ", from node in unit.PrefabNodeDic.Values
                                                         where node != unit.MouthNode && node.Object.Get<MeshRenderer>() is not null
                                                         select string.Join(",", node.Object.Get<MeshRenderer>()!.Mesh.Uvs));

        Assert.All(units.Zip(units.Skip(1)), pair => Assert.NotEqual(pair.First.Look, pair.Second.Look));
        // As many outfits as looks means that a different look really changes the picture. Three
        // looks that gave two outfits would fail.
        Assert.Equal(units.Select(unit => unit.Look).Distinct().Count(), units.Select(Dress).Distinct().Count());
        foreach (var unit in units)
        {
            var limbs = unit.PrefabNodeDic.Values.Where(node => node != unit.MouthNode).Select(node => node.Object.Get<MeshRenderer>());
            Assert.All(limbs.OfType<MeshRenderer>(), limb => Assert.Equal(4, limb.Mesh.Uvs.Distinct().Count()));
            unit.Remove();
        }
    }

    [Theory]
    [InlineData("df_infantry", "foot-front", false, 1)]
    [InlineData("df_infantry", "foot-back", true, -1)]
    [InlineData("richard", "foot-front", false, -1)]
    [InlineData("df_cavalry", "horse-fore-near-hoof", false, 1)]
    [InlineData("df_cavalry", "horse-hind-far-hoof", true, 1)]
    public void A_planted_foot_does_not_slide(string charId, string footName, bool isRun, int direction)
    {
        var unit = Muster<EnemyChar>(charId, 1);
        var foot = unit.FindNode(footName)!;
        unit.MoveAuto(new Vector3(20 * direction, 0, 0), isRun, null);
        // Half a second lets the gait get going before the foot is tracked.
        Advance(0.5f);

        var track = new List<Vector3>();
        for (var frame = 0; frame < 120; frame++)
        {
            Advance(FrameTime);
            track.Add(foot.Position);
        }

        // Where the foot is down, it may creep by a tenth of what the body travels.
        var ground = track.Min(place => place.Y) + 0.005f;
        // A step counts as planted when both of its ends are near the lowest height reached, so
        // lifting and landing are left out.
        var slips = track.Zip(track.Skip(1)).Where(step => Math.Max(step.First.Y, step.Second.Y) < ground)
            .Select(step => Math.Abs(step.Second.X - step.First.X)).ToArray();
        // Requires enough planted steps for a fair average. An empty list would make Average
        // throw.
        Assert.True(slips.Length > 15);
        Assert.InRange(slips.Average(), 0, 0.1f * unit.CharData!.Speed * unit.MoveSpeed * FrameTime);
    }

    [Theory]
    [InlineData("df_infantry", "lids")]
    [InlineData("df_cavalry", "lids")]
    [InlineData("df_cavalry", "horse-lids")]
    [InlineData("maren", "lids")]
    [InlineData(GameCharId.FIRST_BOSS, "lids")]
    public void The_living_look_out_and_the_dead_close_their_eyes(string charId, string eyes)
    {
        var unit = Muster<EnemyChar>(charId, 1);
        var lids = unit.FindNode(eyes)!;
        // A model is posed when the place of a limb is asked for.
        float Shut()
        {
            _ = lids.Position;
            // The lid's scale is the measure: 0 is an open eye and 1 a closed one.
            return lids.LocalScale.X;
        }

        Advance(0.5f);
        Assert.Equal(0, Shut());
        unit.Play(eAnimClipType.Die, force: true);
        Advance(2);
        Assert.Equal(1, Shut(), 0.01f);
    }

    [Fact]
    public void A_woman_commander_wears_her_own_cut_of_every_body()
    {
        var atlas = AtlasDataManager.Inst.Load(CHAR.Get(GameCharId.MAIN)!.TexId)!;
        // The list is the commander's default body followed by the body of each armour in the
        // table.
        string[] bodies = [CHAR_ITEM.Get(GameCharId.MAIN)!.Body!, .. ITEM_ARMOR.Table!.DataList.Select(row => row.Body!)];
        Assert.All(bodies, body =>
        {
            var (his, hers) = (GameUtil.GetBodyUV(atlas, body, eGenderType.Male), GameUtil.GetBodyUV(atlas, body, eGenderType.Female));
            // A width of zero would mean there is no picture, and equal rectangles would mean that
            // she wears his cut. The body's name is the failure message.
            Assert.True(his.Width > 0 && hers.Width > 0 && his != hers, body);
        });
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Turning_the_waist_raises_the_bow_in_the_plane_of_the_picture(bool flip)
    {
        var archer = Muster<EnemyChar>("df_archers", 1);
        archer.SetFlip(flip);
        var muzzle = archer.FindAttachNode(eAttachNodeType.AtkRange)!;
        // Taken after the flip and before the turn, so the later difference comes from the waist
        // alone.
        var level = muzzle.Position;

        archer.RotateWaist(30, 0.1f);
        Advance(0.2f);
        Assert.InRange(muzzle.Position.Y - level.Y, 0.15f, 0.4f);
        // Depth must hold whichever way the archer faces. A turn about the wrong axis would swing
        // the bow towards or away from the viewer.
        Assert.Equal(level.Z, muzzle.Position.Z, 0.0001f);
    }
}
