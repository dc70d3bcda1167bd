namespace CinderMarch.Scripts.Objects.Chars;

using CinderMarch.Engine.Graphics;
using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Scripts.Enums;
using CinderMarch.Scripts.GameType;

// Peoples who dress in black would melt into a dark field: an ember rim keeps them apart from it.
public partial class BaseChar
{
    /// <summary>The glow of embers round a black figure; pale enough to stand off the red of a hall.</summary>
    static readonly Color _rimColor = new(1, 0.78f, 0.5f, 0.85f);

    /// <summary>How far the rim reaches beyond the figure, in world units.</summary>
    const float RimWidth = 0.016f;

    /// <summary>Rims go first among the figures, all in one batch: a rim shows against the field, and under no one in front.</summary>
    const int RimOrder = int.MinValue;

    /// <summary>Whether the unit is of a people so dark that, without a rim, it would be lost against a dark field.</summary>
    protected virtual bool HasRim => CharData?.GroupType == eGroupType.LE || CharId == GameCharId.LUDWIG_BLACKPRINCE;

    /// <summary>Gives the model its rim, or takes away one that a pooled model kept from its last wearer.</summary>
    void DressRim()
    {
        if (!Anim.IsAlive())
            return;

        var rim = Anim.Object.Get<RimRenderer>();
        if (!HasRim)
        {
            rim?.Enabled = false;
            return;
        }

        rim ??= Anim.Object.Add<RimRenderer>();
        (rim.Enabled, rim.Color, rim.Width, rim.Scale) = (true, _rimColor, RimWidth, Scale);
        (rim.SortingLayer, rim.SortingOrder) = (SortingLayerUtil.OBJECT_ID, RimOrder);
        rim.FindParts();
    }
}
