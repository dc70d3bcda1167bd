namespace CinderMarch.Scripts.Effects;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

// Each text looks for a text beside it that it would cover, every frame. A crowded battle keeps a couple of thousand of them
// in the air, and their parent holds every unit, shot and spark of the field besides, so the texts keep a list of their own,
// sorted into cells by where they lie. The list is in the order the texts were made, which is their order among the parent's
// children too, since a text spawned from the pool joins the end of them: the first that a search finds is the one that a
// walk through the children would.
public sealed partial class TextEffect : IMoveWatcher
{
    /// <summary>World units on a side of a cell of <see cref="_beside"/>: about a number's width.</summary>
    const float BesideCell = 0.5f;

    /// <summary>The texts made on the field, oldest first; one made again later is listed again, and its old place goes stale.</summary>
    static readonly List<Listing> _made = [];

    /// <summary>The places in <see cref="_made"/> by where each text lay when it was last sorted, from the frame's first search.</summary>
    static readonly RectBuckets _beside = new(BesideCell);

    /// <summary>Texts that have moved, or were made, since they were sorted.</summary>
    static readonly List<TextEffect> _stirred = [];

    static readonly List<int> _found = [];
    static long _madeCount;
    static int _sortedFrame = -1;

    /// <summary>Which of two texts was made first: the one that stands first among its parent's children.</summary>
    long _madeAt;

    /// <summary>The text's place in <see cref="_made"/>, and where it lay when it was sorted into the cells there.</summary>
    int _place = -1;
    Rect _sortedArea;
    bool _sorted, _isStirred;

    readonly record struct Listing(TextEffect Text, long MadeAt)
    {
        public bool IsCurrent => Text._madeAt == MadeAt && Text.IsAlive() && !Text.Removed;
    }

    [ResetsStatics]
    static void ResetMade()
    {
        _made.Clear();
        _beside.Clear();
        _stirred.Clear();
        _sortedFrame = -1;
    }

    /// <summary>Lists a text that was just spawned last, where its parent has put it among its children.</summary>
    void Enlist()
    {
        _madeAt = ++_madeCount;
        (_place, _sorted) = (_made.Count, false);
        _made.Add(new Listing(this, _madeAt));
        Label.Transform.Watcher = this;
        _isStirred = false;
        Stir();
    }

    void IMoveWatcher.Moved(Transform transform) => Stir();

    void Stir()
    {
        if (_isStirred || _sortedFrame != Clock.Frame)
            return;
        _isStirred = true;
        _stirred.Add(this);
    }

    /// <summary>The first text in the list that this one would cover, under the same parent and in sight.</summary>
    TextEffect? FirstCovered(Transform parent, Rect area)
    {
        SortIfStale();
        _found.Clear();
        _beside.Near(area, _found);
        TextEffect? first = null;
        long firstAt = long.MaxValue;
        foreach (int place in _found)
        {
            var (other, madeAt) = _made[place];
            if (madeAt >= firstAt || other == this || !_made[place].IsCurrent || other.Trans.Parent != parent)
                continue;
            if (other.Label.Text.Length == 0 || other.GetColor().A < SeenAlpha)
                continue;
            if (other.WorldArea().Overlaps(area))
                (first, firstAt) = (other, madeAt);
        }

        return first;
    }

    /// <summary>Sorts every text anew at the first search of a frame, and later only those that moved or were made since.</summary>
    static void SortIfStale()
    {
        bool anew = _sortedFrame != Clock.Frame;
        foreach (var text in _stirred)
        {
            text._isStirred = false;
            if (!anew && text._place >= 0)
                text.SortInto(text._place);
        }
        _stirred.Clear();
        if (!anew)
            return;

        _sortedFrame = Clock.Frame;
        _made.RemoveAll(IsStale);
        _beside.Clear();
        for (int i = 0; i < _made.Count; i++)
            _made[i].Text._sorted = false;
        for (int i = 0; i < _made.Count; i++)
            _made[i].Text.SortInto(i);
    }

    void SortInto(int place)
    {
        if (_sorted)
            _beside.Remove(_place, _sortedArea);
        (_place, _sortedArea, _sorted) = (place, WorldArea(), true);
        _beside.Add(place, _sortedArea);
    }

    static bool IsStale(Listing listing)
    {
        if (listing.IsCurrent)
            return false;
        if (listing.Text._madeAt == listing.MadeAt)
            listing.Text._place = -1;
        return true;
    }
}
