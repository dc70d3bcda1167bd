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

    /// <summary>Where in its atlas each look after the first lies, head and body, by character id; found once.</summary>
    static readonly Dictionary<string, (Rect Head, Rect Body)[]> _otherLooks = [];

    [ResetsStatics]
    static void ResetLooks()
    {
        _lookTurns.Clear();
        _otherLooks.Clear();
    }

    /// <summary>
    /// Gives the unit one of the looks that its figure was drawn with. They are dealt in turn, so that soldiers who come on
    /// together all look different, from a start that the look generator draws, so that a battle goes the same whichever
    /// each wears. A part with no picture of that look keeps its own.
    /// </summary>
    void WearOwnLook(AtlasData atlas, Dictionary<ePrefabNodeType, Rect> rects)
    {
        Look = 1;
        if (CharData?.Id is not { } id)
            return;
        if (!_otherLooks.TryGetValue(id, out var others))
            _otherLooks[id] = others = FindOtherLooks(atlas, CharItemData?.Head, CharItemData?.Body);
        if (others.Length == 0)
            return;

        int looks = others.Length + 1;
        if (!_lookTurns.TryGetValue(id, out int turn))
            turn = Math.Min(looks - 1, (int)Rng.LookRange(0, looks));
        _lookTurns[id] = turn + 1;
        Look = 1 + turn % looks;
        if (Look == 1)
            return;

        var (head, body) = others[Look - 2];
        if (head.Width > 0)
            rects[ePrefabNodeType.Head] = head;
        if (body.Width > 0)
            rects[ePrefabNodeType.Body] = body;
    }

    static (Rect Head, Rect Body)[] FindOtherLooks(AtlasData atlas, string? head, string? body)
    {
        var found = new List<(Rect Head, Rect Body)>();
        for (int look = 2; ; look++)
        {
            var other = (Head: Find(head, look), Body: Find(body, look));
            if (other.Head.Width <= 0 && other.Body.Width <= 0)
                return [.. found];
            found.Add(other);
        }

        Rect Find(string? picture, int look) => picture is null ? default : atlas.GetRect($"{picture}_{look}");
    }
}
