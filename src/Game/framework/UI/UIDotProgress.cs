namespace CinderMarch;

/// <summary>Shows a fraction as a number of lit dots.</summary>
public sealed class UIDotProgress : Component
{
    const float Percent = 100;

    public UiWidget[] Progress = [];

    /// <summary>Whether a dot lights only when its share is complete.</summary>
    public bool IsFloor = true;

    float mValue = 1;

    public int Count => Progress.Length;

    public float Value
    {
        get => mValue;
        set
        {
            value = value > 0 ? Math.Min(value, 1) : 0;
            if (value == mValue)
                return;
            mValue = value;
            float dots = value * Percent / (Percent / Count);
            float lit = value == 1 ? Count : IsFloor ? MathF.Floor(dots) : MathF.Ceiling(dots);
            for (int i = 0; i < Count; i++)
                Util.SetActive(Progress[i], i < lit);
        }
    }
}
