namespace CinderMarch.Tests.Ui;

using CinderMarch.Engine.Text;
using CinderMarch.Engine.Ui;
using CinderMarch.Engine.Ui.Pointer;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework;
using CinderMarch.Playtest.Driver;
using CinderMarch.Playtest.Shots;
using CinderMarch.Scripts.Managers;

/// <summary>The camp and a battle, proofread on windows from the smallest to the widest and on a tall one.</summary>
public sealed class WindowShapeTests
{
    public static TheoryData<int, int> Shapes => new() { { 640, 360 }, { 640, 480 }, { 720, 1280 }, { 3440, 1440 } };

    // The camp's menu and the bonuses of a battle once broke their captions in two, or drew them too small to read.
    static readonly string[] _captions = ["text_camp_army", "text_camp_achievements", "text_camp_story", "text_view_ads"];

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_text_of_the_camp_and_the_battle_is_whole_and_large_enough_to_read(int width, int height)
    {
        using var game = TestGame.Started(new GameSetup { Size = (width, height), Save = SaveKind.Early, EditSave = Saves.SkipInterruptions });
        var seen = Proofread(game, "the camp");

        GameStateManager.Inst.GoIdle();
        game.WaitForFight();
        seen.UnionWith(Proofread(game, "the battle"));
        Assert.Equal(_captions.Order(), seen.Order());
    }

    /// <returns>The keys of the captions that were seen.</returns>
    static HashSet<string> Proofread(TestGame game, string where)
    {
        var seen = new HashSet<string>();
        game.Play(1);
        Assert.Empty(TextCheck.Faults().Select(fault => $"{where}: {fault}"));

        // A caption with the room for it grows to the readable size, and stays on one line.
        float readable = TextLayout.ReadablePixels - 0.5f;
        foreach (var label in UiPointer.VisibleWidgets().OfType<UiLabel>())
        {
            if (Array.Find(_captions, key => label.Text == STRING.Get(key)) is { } caption)
            {
                seen.Add(caption);
                float pixels = label.Layout.Size * UiRoot.Density;
                Assert.True(pixels >= readable && label.Layout.LineCount == 1,
                    $"{where}: {label.Text} at {pixels:0.#} px on {label.Layout.LineCount} lines");
            }
        }
        return seen;
    }
}
