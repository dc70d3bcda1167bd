namespace CinderMarch.Scripts.Objects.Background;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Sprites;
using CinderMarch.Engine.Time;
using CinderMarch.framework.Util;

/// <summary>Drifts the banks of fog beneath it to the left without end. Its parent marks the centre of the screen.</summary>
internal class FogUpdater : Component
{
    /// <summary>World units by which neighbouring banks overlap.</summary>
    public const float Overlap = 0.5f;

    const float MaxStartOffset = 5;

    /// <summary>The banks from left to right.</summary>
    public readonly Queue<FogData> FogDatas = new();

    /// <summary>World units a second.</summary>
    public float Speed = 1;

    public bool IgnoreTimescale;
    public float TotalLength;

    protected override void Start()
    {
        Util.GetScreenPixel(out var width, out var height);
        Transform.LocalPosition = new Vector3(width, height, 0) * -SpriteDefinition.UnitsPerPixel / 2;
        TotalLength = 0;
        FogDatas.Clear();

        var offset = Rng.Range(0, MaxStartOffset);
        foreach (var sprite in Object.GetAllInChildren<SpriteRenderer>(includeInactive: false))
        {
            var bank = new FogData(sprite.Transform, sprite.UntrimmedBounds.Size.X * sprite.Transform.LocalScale.X);
            FogDatas.Enqueue(bank);
            bank.trans.LocalPosition = new Vector3(TotalLength - offset, 0, 0);
            TotalLength += bank.width - Overlap;
        }
    }

    protected override void Update()
    {
        var step = Speed * (IgnoreTimescale ? Clock.RealDelta : Clock.Delta);
        foreach (var bank in FogDatas)
            bank.trans.LocalPosition -= new Vector3(step, 0, 0);

        if (FogDatas.TryPeek(out var first) && first.trans.LocalPosition.X <= first.to.X)
        {
            first.trans.LocalPosition += new Vector3(TotalLength, 0, 0);
            FogDatas.Enqueue(FogDatas.Dequeue());
        }
    }

    public readonly record struct FogData(Transform trans, float width)
    {
        /// <summary>Where the bank has just left the screen.</summary>
        public Vector3 to => new(-width, 0, 0);
    }
}
