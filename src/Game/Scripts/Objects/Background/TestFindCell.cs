namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Scene;

/// <summary>A probe for debugging: keeps the cell under its own position in its fields.</summary>
internal class TestFindCell : Component
{
    public int Col;
    public int Row = -1;

    protected override void Update()
    {
        Col = BgManager.Inst.GetCol(Transform.Position);
        Row = BgManager.Inst.GetRow(Transform.Position);
    }
}
