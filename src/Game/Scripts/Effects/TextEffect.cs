/*
 * Puts short texts over units: damage, healing, blocks, experience and level-ups. Each static
 * entry point picks a place, size, colour and motion, then goes through Create for the battlefield
 * or CreateQTE for a duel. Both take a pooled instance through Spawn and prepare it with Set,
 * which clears what the last use left, lists the text among its neighbours, finds it room and
 * starts it playing. _UpdateEffect then chooses the motion by Style and hands back the hold and
 * fade. When the pool gives nothing, the callers get null and skip the rest.
 */
namespace CinderMarch.Scripts.Effects;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Text;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.GameType;
using CinderMarch.Scripts.Managers.Battle;
using CinderMarch.Scripts.Managers.Duel;
using CinderMarch.Scripts.Objects.Chars;

/// <summary>A floating text of the battlefield. A damage number grows and reddens with the share of health that it took.</summary>
internal sealed partial class TextEffect : FloatingText
{
    const int SmallSize = 16, MediumSize = 20, HealSize = 24, CriticalSize = 40, DuelSize = 80;
    const int LeastDamageSize = 24, GreatestDamageSize = 34, SizePerShare = 300;
    const float ReddestShare = 0.2f;
    const int OrderOverOwner = 1000;
    const float Rise = 0.2f, RiseTime = 0.5f, RiseHoldTime = 1.2f, RiseFadeTime = 0.5f;
    const float FallBesideOwner = 0.3f;

    public TextRenderer Label = null!;
    public SortingGroup SG = null!;

    /// <summary>
    /// The look of the block and counter words. They rise from a unit's chest, in the thick of the figures rather than over
    /// their heads, so they take heavier ink and a shadow that lifts them off whatever they lie on.
    /// </summary>
    public TextStyle? WordStyle;

    /// <summary>The look of every other text, as the pool item was made.</summary>
    TextStyle? _plainStyle;

    /// <summary>The height over the start, in world units, for <see cref="eStyle.UpDown"/>.</summary>
    public Curve UpDownCurve = Curve.Linear;

    /// <summary>
    /// The first is the label's block as OnAwake found it, which Init puts back on reuse; the
    /// second is the block now in force, which GetColor reads.
    /// </summary>
    public PropertyBlock PropBlockDefault, PropBlock;

    /// <summary>Where the owner stood when the text was made; the owner may be gone before it ends.</summary>
    public Vector3 OwnerPos;

    public eStyle Style;
    public bool IgnoreTimescale;

    public enum eStyle { None, FallingDown, UpDown, Up }

    /// <summary>
    /// Must follow the same clock as Hold, or the motion and the waits of one text would run at
    /// different speeds when game time is scaled.
    /// </summary>
    protected override float DeltaTime => IgnoreTimescale ? Clock.RealDelta : Clock.Delta;

    public static TextEffect? Create(Vector3 pos, Vector3 ownerPos, string? text, int textSize, Color textColor, eStyle style)
    {
        TextEffect? effect = Spawn(pos, ObjectManager.Node, LayerUtil.Effect);
        effect?.Set(ownerPos, text, textSize, textColor, style);
        return effect;
    }

    /// <summary>In a duel, on real time.</summary>
    public static TextEffect? CreateQTE(Vector3 pos, Vector3 ownerPos, string? text, int textSize, Color textColor, eStyle style)
    {
        // The parent differs from that of Create, and IsBeside accepts only texts under one
        // parent, so duel texts and battlefield texts don't make way for each other.
        TextEffect? effect = Spawn(pos, QTEManager.Node, LayerUtil.QTE);
        effect?.Set(ownerPos, text, textSize, textColor, style, ignoreTimescale: true);
        return effect;
    }

    public static void Damage(BaseChar owner, int damage, int maxHP, bool isCritical)
    {
        // The share is divided by ReddestShare, so 10 damage of 100 gives 0.1 / 0.2 = 0.5, halfway
        // to the strongest colour, which is reached at a fifth of full health. The cast keeps the
        // division from being done in integers.
        Color color = isCritical ? GameColor.DmgMax : Color.Lerp(GameColor.DmgMin, GameColor.DmgMax, (float)damage / maxHP / ReddestShare);
        int size = isCritical ? CriticalSize : DamageSize(damage, maxHP);
        // Sorting is set after Show because Spawn puts the order at 0; an owner at order 12 gets
        // its number at 1012.
        Show(owner, Beside(owner, 0, 1), $"{damage}", size, color, eStyle.FallingDown)?.SetSorting(owner.SortingOrder + OrderOverOwner);
    }

    public static void DamageColor(BaseChar owner, int damage, int maxHP, Color color) =>
        Show(owner, OverHead(owner, 0.5f), $"{damage}", DamageSize(damage, maxHP), color, eStyle.Up)
            ?.SetSorting(owner.SortingOrder + OrderOverOwner);

    public static void Heal(BaseChar owner, int heal)
    {
        // The random offset spreads heals that land on one unit together, by up to 0.1 either way
        // in both directions.
        var offset = new Vector3(Rng.Range(-0.1f, 0.1f), Rng.Range(0.9f, 1.1f), 0);
        Show(owner, owner.Trans.Position + offset, $"+{heal}", HealSize, GameColor.Heal, eStyle.Up);
    }

    /// <summary>The text starts at its point and reads on ahead of the unit, rather than across the face of the one who blocked.</summary>
    public static void Block(BaseChar owner, string? text)
    {
        if (Show(owner, Beside(owner, 0.3f, 0.7f), text, SmallSize, GameColor.Block, eStyle.None) is not { } effect)
            return;
        // Set has laid the text out in the plain style, so the word style must go on before the
        // width is measured below.
        if (effect.WordStyle is { } word)
            (effect.Label.Style, effect.Label.FontSize) = (word, SmallSize);
        // Shifts by half the width towards the side the owner faces: a text 2 units wide moves 1
        // unit when Dir.X is 1.
        effect.Trans.Position += Vector3.UnitX * (owner.Dir.X * effect.WorldArea().Width / 2);
        // The style and the shift have changed the area that Set made room for, so room is sought
        // again.
        effect.MakeRoom();
    }

    public static void Exp(BaseChar owner, int exp) => Show(owner, OverHead(owner, 0.3f), $"Exp +{exp}", SmallSize, Color.White, eStyle.Up);

    public static void LevelUp(BaseChar owner, string? text) =>
        Show(owner, OverHead(owner, 0.5f), text, MediumSize, GameColor.LevelUp, eStyle.None);

    public static void HeadUp(BaseChar owner, string? text, Color color) => Show(owner, OverHead(owner, 0.5f), text, MediumSize, color, eStyle.Up);

    public static void DamageQTE(BaseChar owner, int damage) =>
        CreateQTE(Beside(owner, 2, 3), owner.Trans.Position, $"{damage}", DuelSize, GameColor.DmgMax, eStyle.FallingDown);

    public static void BlockQTE(BaseChar owner, string? text) =>
        CreateQTE(Beside(owner, 1, 3), owner.Trans.Position, text, DuelSize, GameColor.Block, eStyle.None);

    public void Set(Vector3 ownerPos, string? text, int textSize, Color textColor, eStyle style, bool ignoreTimescale = false)
    {
        // Init comes first because it wipes the state that the later steps fill in. Text, size and
        // colour must be in place before MakeRoom, since the area depends on the first two and
        // neighbours are judged by the alpha of the third.
        Init();
        Enlist();
        (OwnerPos, Style, IgnoreTimescale) = (ownerPos, style, ignoreTimescale);
        (Label.Text, Label.FontSize) = (text ?? "", textSize);
        SetColor(textColor);
        MakeRoom();
        DropBelowControls();
        Play(false);
    }

    public override void Init()
    {
        // A pooled instance still carries its last use. Clearing PropBlock makes GetColor return a
        // clear colour until SetColor runs, and NaN in _restY means that no resting height is set.
        base.Init();
        (Label.Properties, PropBlock, SG.Enabled, _raised, _drift) = (PropBlockDefault, default, true, 0, 0);
        (_restY, _drawnShift, _drawing, _shiftShown, _pushed, _seen) = (float.NaN, Vector3.Zero, false, false, false, false);
        if (_plainStyle is not null)
            Label.Style = _plainStyle;
    }

    public override Color GetColor() => PropBlock.Color ?? Color.Clear;

    /// <summary>
    /// Builds the block from the colour alone and stores it twice, so that GetColor answers from
    /// PropBlock without asking the label.
    /// </summary>
    public override void SetColor(Color c) => Label.Properties = PropBlock = new PropertyBlock(c);

    public override void SetSorting(int layerID, int order) => (SG.SortingLayer, SG.SortingOrder) = (layerID, order);

    public override void SetSorting(int order) => SG.SortingOrder = order;

    /// <summary>
    /// The size grows only between shares of 8% and about 11.3%: 5 of 100 gives 15, raised to 24;
    /// 10 of 100 gives 30; 20 of 100 gives 60, cut to 34. Without a positive maximum the least size
    /// is used, which also avoids dividing by zero.
    /// </summary>
    internal static int DamageSize(int damage, int maxHP) => maxHP <= 0
        ? LeastDamageSize
        : Math.Clamp(MathUtil.RoundToInt((float)damage / maxHP * SizePerShare), LeastDamageSize, GreatestDamageSize);

    /// <summary>
    /// Needs Label to be assigned already, and must read its block and style before a Set replaces
    /// them, as Init restores from these copies.
    /// </summary>
    protected override void OnAwake()
    {
        (SG, PropBlockDefault, _plainStyle) = (Object.GetOrAdd<SortingGroup>(), Label.Properties, Label.Style);
        base.OnAwake();
    }

    protected override Wait Hold(float seconds) => IgnoreTimescale ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds);

    protected override IEnumerator<Wait> _UpdateEffect()
    {
        if (Style == eStyle.Up)
        {
            // From a start at height 3 the text comes to rest at 3.2.
            _restY = Trans.Position.Y + Rise;
            // A search since Enlist may have sorted the text before its resting height was known;
            // stirring it has the next search sort it again with the way it has to rise.
            Stir();
            StartMove(Vector3.UnitY * Rise, RiseTime);
            return HoldAndFade(RiseHoldTime, RiseFadeTime);
        }

        float lifetime = RandTime;
        if (Style == eStyle.FallingDown)
        {
            // A text raised above another lands as much higher, so that the two do not fall onto one spot.
            var beside = Vector3.UnitX * (Rng.Range(0, 2) == 0 ? -FallBesideOwner : FallBesideOwner);
            StartFall(OwnerPos + beside + Vector3.UnitY * _raised, lifetime);
        }
        else if (Style == eStyle.UpDown)
            StartHop(Trans.Position, lifetime);
        // Hold and fade share the lifetime equally, so a fall or hop, which lasts all of it, fades
        // during its second half. With style None the text fades where it stands.
        return HoldAndFade(lifetime / 2, lifetime / 2);
    }

    static TextEffect? Spawn(Vector3 pos, Transform? parent, int layer)
    {
        TextEffect? effect = PoolManager.Spawn<TextEffect>(pos, parent, true);
        effect?.Object.SetLayerDeep(layer);
        // A reused instance would otherwise keep the order given for its previous owner.
        effect?.SetSorting(SortingLayerUtil.OBJECT_ID, 0);
        return effect;
    }

    static TextEffect? Show(BaseChar owner, Vector3 pos, string? text, int size, Color color, eStyle style) =>
        Create(pos, owner.Trans.Position, text, size, color, style);

    /// <summary>
    /// Multiplying by Dir.X mirrors the offset with the owner's facing: 0.3 ahead is 0.3 to the
    /// left when Dir.X is -1.
    /// </summary>
    static Vector3 Beside(BaseChar owner, float ahead, float up) => owner.Trans.Position + new Vector3(owner.Dir.X * ahead, up, 0);

    static Vector3 OverHead(BaseChar owner, float up) => owner.HeadPos + Vector3.UnitY * up;

    /// <summary>
    /// Each step sets the position from the fixed start rather than adding to the last one, so the
    /// curve gives the height itself and not a change in it.
    /// </summary>
    void StartHop(Vector3 start, float seconds) => Run(Over(seconds, gone => Trans.Position = start + Vector3.UnitY * UpDownCurve.Evaluate(gone)));
}
