/*
 * Checks music fades, sounds placed in the world, the camp fire and added music layers in a
 * running game. Each test starts in the camp, gives SoundHelper an order, plays a measured stretch
 * of game time and then reads the state of the AudioSource objects. Sources are held across the
 * steps on purpose, since several tests ask what became of the old one.
 */
namespace CinderMarch.Tests.Sound;

using CinderMarch.Engine.Audio;
using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Platform;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Sound;
using CinderMarch.Scripts;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.Managers;
using CinderMarch.Scripts.Objects.Camp;

public sealed class SoundTests
{
    static SoundHelper Sounds => SoundHelper.Inst;

    /// <summary>
    /// Searched anew at each use, so Assert.Single on it also proves that no second track is still
    /// running.
    /// </summary>
    static AudioSource[] PlayingMusic =>
        [.. Sounds.m_Music.Object.GetAllInChildren<AudioSource>().Where(source => source.IsPlaying)];

    [Fact]
    public void Tracks_cross_fade_even_while_the_game_is_paused()
    {
        using var game = TestGame.InCamp();
        game.Play(2);
        var camp = Assert.Single(PlayingMusic);
        // Asking for the track that already plays must keep the same source at full volume.
        Sounds.PlayBGM(eBGMType.BGM_camp);
        Assert.Equal(("BGM_camp", 1), (camp.Clip!.Name, camp.Volume));

        GameCtrl.SetPause(true);
        Sounds.PlayBGM(eBGMType.BGM_idle);
        game.Play(0.25f);
        // A quarter of a second in, the old track is at half; after one second in all it has
        // stopped and the new one is at half. The pause set before the change must not hold up
        // either.
        Assert.Equal(0.5f, camp.Volume, 0.05f);
        game.Play(0.75f);
        Assert.Equal(0.5f, Assert.Single(PlayingMusic).Volume, 0.05f);
        Assert.True(Sounds.IsPlaying(eBGMType.BGM_idle));
    }

    [Fact]
    public void A_track_that_was_fading_out_does_not_play_on_after_a_stop()
    {
        using var game = TestGame.InCamp();
        Sounds.PlayBGM(eBGMType.BGM_idle);
        game.Play(0.1f);
        // The stop comes 0.1 s into the change, when the camp track is still fading, and has to
        // end both tracks within its 0.5 s.
        Sounds.StopBGM(0.5f);
        game.Play(0.6f);
        Assert.Empty(PlayingMusic);
    }

    [Fact]
    public void Music_switched_off_during_a_fade_stays_silent_and_comes_back_at_once()
    {
        using var game = TestGame.InCamp();
        Sounds.PlayBGM(eBGMType.BGM_boss, 0.8f);
        game.Play(1);
        Sounds.UpdateMusicVolume(eSoundStateType.OFF);
        game.Play(2);
        // The source keeps playing at volume 0. Switching on can therefore restore the track's own
        // 0.8 within the call, with no frame played in between.
        Assert.Equal(0, Assert.Single(PlayingMusic).Volume);

        Sounds.UpdateMusicVolume(eSoundStateType.ON);
        Assert.Equal(0.8f, Assert.Single(PlayingMusic).Volume);
    }

    [Fact]
    public void A_sound_in_the_world_is_dropped_off_screen_and_gone_after_its_length()
    {
        using var game = TestGame.InCamp();
        // Half the width of the view. The cases at 1.21 and 1.19 times this distance enclose the
        // limit beyond which a sound is dropped.
        var edge = Camera.Main!.OrthographicSize * Screen.Aspect;
        static Vector3 At(float x) => Camera.Main!.Transform.Position with { Z = 0 } + new Vector3(x, 0, 0);

        Assert.Null(Sounds.PlaySound(eSoundType.Hit_01, At(edge * 1.21f)));
        Assert.Null(Sounds.PlaySound(eSoundType.None, At(0)));
        var source = Sounds.PlaySound(eSoundType.Hit_01, At(edge * 1.19f))!;
        Assert.True(source.IsPlaying);
        game.Play(source.Clip!.Length + 0.05f);
        Assert.False(source.IsAlive());
    }

    [Fact]
    public void The_fire_crackles_for_as_long_as_the_camp_stands()
    {
        using var game = TestGame.InCamp();
        var fire = Assert.Single(CampObjectManager.Inst.Object.GetAllInChildren<AudioSource>());
        // Longer than the recording, so only a looping source can still be playing.
        game.Play(fire.Clip!.Length + 1);
        Assert.True(fire.IsPlaying);

        GameStateManager.Inst.GoIdle();
        game.WaitUntilSettled();
        Assert.False(fire.IsPlaying);
    }

    [Fact]
    public void A_music_layer_can_be_added_again_once_it_has_been_cleared()
    {
        using var game = TestGame.InCamp();
        Sounds.AddMusic(eBGMType.Rain_loop, 0.5f, isPlay: true);
        var first = Sounds.GetAddedMusic(eBGMType.Rain_loop)!;
        // A layer that is already there keeps its source and its volume: the 1 asked for here is
        // ignored and 0.5 stands.
        Sounds.AddMusic(eBGMType.Rain_loop, 1, isPlay: true);
        Assert.Equal((true, 0.5f), (first.IsPlaying, first.Volume));

        Sounds.ClearAddedMusic();
        game.Step();
        Assert.False(first.IsAlive());
        Sounds.AddMusic(eBGMType.Rain_loop, 1, isPlay: false);
        Assert.False(Sounds.GetAddedMusic(eBGMType.Rain_loop)!.IsPlaying);
    }
}
