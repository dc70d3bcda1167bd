namespace CinderMarch.Engine.Ui.Widgets;

using CinderMarch.Engine.Scene;
using CinderMarch.Engine.Time;

/// <summary>Reveals the label on its object character by character, on real time.</summary>
public sealed class UiTypewriter : Component
{
    float _typed;

    public event Action? Finished;

    public float CharactersPerSecond { get; set; } = 45;

    public bool IsTyping { get; private set; }

    UiLabel Label => field ??= Object.Get<UiLabel>()!;

    /// <summary>Types the label's present text from its beginning.</summary>
    public void Restart()
    {
        _typed = Label.VisibleCharacters = 0;
        IsTyping = true;
    }

    /// <summary>Shows the rest at once.</summary>
    public void Finish()
    {
        if (!IsTyping)
            return;
        IsTyping = false;
        Label.VisibleCharacters = int.MaxValue;
        Finished?.Invoke();
    }

    protected override void Update()
    {
        if (!IsTyping)
            return;
        _typed += CharactersPerSecond * Clock.RealDelta;
        Label.VisibleCharacters = (int)_typed;
        if (_typed >= Label.Layout.Length)
            Finish();
    }
}
