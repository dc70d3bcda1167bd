namespace CinderMarch.Scripts.Effects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

// Each text looks for a text beside it that it would cover, every frame. A crowded battle keeps a couple of thousand of them
// in the air, and their parent holds every unit, shot and spark of the field besides, so the texts keep a list of their own,
// sorted into cells by where they lie. The list is in the order the texts were made, which is their order among the parent's
// children too, since a text spawned from the pool joins the end of them: the first that a search finds is the one that a
// walk through the children would.
internal sealed partial class TextEffect : IMoveWatcher
{
    /// <summary>World units on a side of a cell of <see cref="_beside"/>: about a number's width.</summary>
    const float BesideCell = 0.5f;

    /// <summary>The texts made on the field, oldest first; one made again later is listed again, and its old place goes stale.</summary>
    static readonly List<Listing> _made = [];

    /// <summary>The sortings of this frame by where each text lay; a text sorted again leaves its earlier sorting stale.</summary>
    static readonly RectBuckets _beside = new(BesideCell);

    static readonly List<Sorting> _sortings = [];

    /// <summary>Texts that have moved, been drawn or started to rise, or were made, since they were sorted.</summary>
    static readonly List<TextEffect> _stirred = [];

    static readonly List<int> _found = [];
    static long _madeCount;
    static int _sortedFrame = -1;
    static int _drawingFrame = -1;

    /// <summary>Which of two texts was made first: the one that stands first among its parent's children.</summary>
    long _madeAt;

    /// <summary>The text's last sorting in <see cref="_sortings"/>, which tells where it lies now once stirred texts are sorted.</summary>
    int _sorting = -1;
    bool _isStirred;

    readonly record struct Listing(TextEffect Text, long MadeAt)
    {
        public bool IsCurrent => Text._madeAt == MadeAt && Text.IsAlive() && !Text.Removed;
    }

    /// <summary>
    /// Where a text was seen when it was sorted, and the way that it had still to rise, kept beside it so that a search passes
    /// over most texts without visiting them. It is sorted by its way, which holds where it is seen.
    /// </summary>
    readonly record struct Sorting(Rect Seen, Rect Way, long MadeAt, TextEffect Text);

    [ResetsStatics]
    static void ResetMade()
    {
        _made.Clear();
        _beside.Clear();
        _sortings.Clear();
        _stirred.Clear();
        (_sortedFrame, _drawingFrame, _madeCount) = (-1, -1, 0);
    }

    /// <summary>Lists a text that was just spawned last, where its parent has put it among its children.</summary>
    void Enlist()
    {
        _madeAt = ++_madeCount;
        _sorting = -1;
        _made.Add(new Listing(this, _madeAt));
        Label.Transform.Watcher = this;
        _isStirred = false;
        Stir();
    }

    void IMoveWatcher.Moved(Transform transform)
    {
        if (_drawing)
            return;
        _shiftShown = false;
        Stir();
    }

    /// <summary>
    /// The late updates look at where the frame's motions have put the texts: the first of them sorts every text afresh,
    /// once, rather than each text that moved being sorted again beside its stale place.
    /// </summary>
    static void BeginDrawing()
    {
        if (_drawingFrame == Clock.Frame)
            return;
        _drawingFrame = Clock.Frame;
        _sortedFrame = -1;
    }

    void Stir()
    {
        if (_isStirred || _sortedFrame != Clock.Frame)
            return;
        _isStirred = true;
        _stirred.Add(this);
    }

    /// <summary>The places in the sorted list of the texts whose cells <paramref name="area"/> reaches.</summary>
    static List<int> PlacesNear(Rect area)
    {
        SortIfStale();
        _found.Clear();
        _beside.Near(area, _found);
        return _found;
    }

    /// <summary>The first text in the list, where it is seen, that <paramref name="area"/> would cover.</summary>
    TextEffect? FirstCovered(Transform parent, Rect area)
    {
        TextEffect? first = null;
        long firstAt = long.MaxValue;
        foreach (int place in PlacesNear(area))
        {
            var sorting = _sortings[place];
            if (sorting.MadeAt < firstAt && sorting.Seen.Overlaps(area) && IsBeside(place, parent))
                (first, firstAt) = (sorting.Text, sorting.MadeAt);
        }

        return first;
    }

    /// <summary>
    /// The way of the text that reaches highest of those whose ways cross <paramref name="area"/>; of two that reach as high,
    /// the one made first.
    /// </summary>
    Rect? HighestMetOnTheWay(Transform parent, Rect area)
    {
        Rect? highest = null;
        long highestAt = long.MaxValue;
        foreach (int place in PlacesNear(area))
        {
            var sorting = _sortings[place];
            // The cheap tests first: in a knot, most of those that cross it are outreached by one already found.
            if (!sorting.Way.Overlaps(area))
                continue;
            bool higher = highest is not { } high || sorting.Way.YMax > high.YMax
                || (sorting.Way.YMax == high.YMax && sorting.MadeAt < highestAt);
            if (higher && IsBeside(place, parent))
                (highest, highestAt) = (sorting.Way, sorting.MadeAt);
        }

        return highest;
    }

    /// <summary>Whether the sorting at <paramref name="place"/> is a text's latest, of another text in sight under the same parent.</summary>
    bool IsBeside(int place, Transform parent)
    {
        var (_, _, madeAt, other) = _sortings[place];
        if (other._sorting != place || other._madeAt != madeAt || other == this || other.Removed || !other.IsAlive())
            return false;
        return other.Trans.Parent == parent && other.Label.Text.Length > 0 && other.GetColor().A >= SeenAlpha;
    }

    /// <summary>
    /// Sorts every text anew at the first search of a frame and at the first of its late updates, and in between only those
    /// that moved or were made since.
    /// </summary>
    static void SortIfStale()
    {
        if (_sortedFrame == Clock.Frame)
        {
            foreach (var text in _stirred)
            {
                text._isStirred = false;
                if (!text.Removed)
                    text.Sort();
            }
            _stirred.Clear();
            return;
        }

        foreach (var text in _stirred)
            text._isStirred = false;
        _stirred.Clear();
        _sortedFrame = Clock.Frame;
        _made.RemoveAll(IsStale);
        _beside.Clear();
        _sortings.Clear();
        foreach (var listing in _made)
            listing.Text.Sort();
    }

    void Sort()
    {
        _sorting = _sortings.Count;
        var seen = SeenArea();
        var way = Way(seen, RiseLeft);
        _sortings.Add(new Sorting(seen, way, _madeAt, this));
        _beside.Add(_sorting, way);
    }

    static bool IsStale(Listing listing) => !listing.IsCurrent;
}
