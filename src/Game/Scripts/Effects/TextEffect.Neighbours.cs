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

    /// <summary>Texts that have moved, or were made, since they were sorted.</summary>
    static readonly List<TextEffect> _stirred = [];

    static readonly List<int> _found = [];
    static long _madeCount;
    static int _sortedFrame = -1;

    /// <summary>Which of two texts was made first: the one that stands first among its parent's children.</summary>
    long _madeAt;

    /// <summary>The text's last sorting in <see cref="_sortings"/>, which tells where it lies now once stirred texts are sorted.</summary>
    int _sorting = -1;
    bool _isStirred;

    readonly record struct Listing(TextEffect Text, long MadeAt)
    {
        public bool IsCurrent => Text._madeAt == MadeAt && Text.IsAlive() && !Text.Removed;
    }

    /// <summary>Where a text lay when it was sorted, kept beside it so that a search passes over most texts without visiting them.</summary>
    readonly record struct Sorting(Rect Area, long MadeAt, TextEffect Text);

    [ResetsStatics]
    static void ResetMade()
    {
        _made.Clear();
        _beside.Clear();
        _sortings.Clear();
        _stirred.Clear();
        _sortedFrame = -1;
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
            var (sortedArea, madeAt, other) = _sortings[place];
            if (madeAt >= firstAt || !sortedArea.Overlaps(area))
                continue;
            if (other._sorting != place || other._madeAt != madeAt || other == this || other.Removed || !other.IsAlive())
                continue;
            if (other.Trans.Parent == parent && other.Label.Text.Length > 0 && other.GetColor().A >= SeenAlpha)
                (first, firstAt) = (other, madeAt);
        }

        return first;
    }

    /// <summary>Sorts every text anew at the first search of a frame, and later only those that moved or were made since.</summary>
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
        var area = WorldArea();
        _sortings.Add(new Sorting(area, _madeAt, this));
        _beside.Add(_sorting, area);
    }

    static bool IsStale(Listing listing) => !listing.IsCurrent;
}
