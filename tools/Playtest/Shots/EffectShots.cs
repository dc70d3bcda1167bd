namespace CinderMarch.Playtest.Shots;

using CinderMarch.Engine.Sprites;
using CinderMarch.Playtest.Driver;
using CinderMarch.Scripts.DataTables;
using CinderMarch.Scripts.Enums;

/// <summary>Contact sheets of every sprite effect, each as a strip of its frames.</summary>
static class EffectShots
{
    [Shots(SaveKind.Early)]
    static void Effects(ShotSession game) => new Gallery(game).Shoot("Effects", columns: 8, rows: 6,
        from type in Enum.GetValues<eAnimEffectType>()
        where type != eAnimEffectType.None
        select SpriteCollection.Load(EffectCollections.Of(type))?.FindClip(type.ToString())
            ?? throw new PlaytestException($"The effect {type} has no clip."));
}
