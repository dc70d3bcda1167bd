namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.Enums;

// A rank of one people must not read as a row of twins.
public partial class BaseChar
{
    /// <summary>
    /// Which of the character's looks it wears: 1 is its own head and body, and a higher number the head and body drawn
    /// beside them under their names with "_2", "_3" and on after them, where the figure has such a picture.
    /// </summary>
    public int Look { get; private set; } = 1;

    /// <summary>The look each character's next unit wears, counted on from a start drawn at random, by character id.</summary>
    static readonly Dictionary<string, int> _lookTurns = [];

    [ResetsStatics]
    static void ResetLooks() => _lookTurns.Clear();

    /// <summary>
    /// Gives the unit one of the looks that its figure was drawn with. They are dealt in turn, so that soldiers who come on
    /// together all look different, from a start that the look generator draws, so that a battle goes the same whichever
    /// each wears. A part with no picture of that look keeps its own.
    /// </summary>
    void WearOwnLook(AtlasData atlas, Dictionary<ePrefabNodeType, Rect> rects)
    {
        Look = 1;
        if (CharItemData is not { Head: var head, Body: var body })
            return;

        int looks = 1;
        while (HasLook(atlas, head, looks + 1) || HasLook(atlas, body, looks + 1))
            looks++;
        if (looks == 1)
            return;

        string id = CharData?.Id ?? "";
        if (!_lookTurns.TryGetValue(id, out int turn))
            turn = Math.Min(looks - 1, (int)Rng.LookRange(0, looks));
        _lookTurns[id] = turn + 1;
        Look = 1 + turn % looks;
        if (Look == 1)
            return;

        if (HasLook(atlas, head, Look))
            rects[ePrefabNodeType.Head] = atlas.GetRect(LookName(head!, Look));
        if (HasLook(atlas, body, Look))
            rects[ePrefabNodeType.Body] = atlas.GetRect(LookName(body!, Look));
    }

    static bool HasLook(AtlasData atlas, string? picture, int look) =>
        picture is not null && atlas.GetRect(LookName(picture, look)) is { Width: > 0 };

    static string LookName(string picture, int look) => $"{picture}_{look}";
}
