/*
 * Runs one side of a conversation. Init empties the slot and fixes where portraits slide from,
 * then Set is called with the character and whether it speaks. Set compares that character with
 * the current one, slides portraits in or out as needed, and ends in SetSelect, which lights or
 * dims the portrait and shows or hides the talk icon. A replacement enters only when the old
 * portrait has left, so _isSpeaking carries the choice over to it.
 */
namespace CinderMarch.Scripts.UI.Items;

using CinderMarch.Engine.Maths;
using CinderMarch.Engine.Ui.Widgets;
using CinderMarch.framework.Util;
using CinderMarch.Scripts.UI.Objects;

/// <summary>One side of a conversation: the portrait that slides in, lit while it speaks and dimmed while it listens.</summary>
internal sealed partial class UIItemScenario : UIBaseItem
{
    const float SlideTime = 0.2f;
    const float IconTime = 0.1f;

    static readonly Color _listening = new(0.5f, 0.5f, 0.5f, 1);

    public UIAnimObject AnimObj = null!;
    public UiSprite DialogIcon = null!;

#pragma warning disable IDE1006 // names fixed by the game's data layout
    Vector3 StartPos;
#pragma warning restore IDE1006
    bool _isSpeaking;

    public string? CharId { get; private set; }

    public bool Spawned => !string.IsNullOrEmpty(CharId);

    /// <summary>Empties the slot. Portraits come in from <paramref name="startPos"/> and leave towards it.</summary>
    public void Init(Vector3 startPos)
    {
        (CharId, StartPos, _isSpeaking) = (null, startPos, false);
        Util.SetActive(AnimObj, false);
        Util.SetActive(DialogIcon, false);
    }

    /// <summary>
    /// An empty slot lets the character in at once, another character has to wait for the old one
    /// to leave, and the same one stays put and only changes its light. A null or empty id sends
    /// the current portrait out with no successor.
    /// </summary>
    public void Set(string? charId, bool flip, bool selected)
    {
        Action? enter = string.IsNullOrEmpty(charId) ? null : () => Enter(charId, flip);
        if (!Spawned)
            enter?.Invoke();
        else if (charId != CharId)
            Despawn(enter);

        // Assigned only now, because the tests above need the previous character, while SetSelect
        // needs the new one to tell whether the slot is filled.
        CharId = charId;
        SetSelect(selected);
    }

    public void Spawn(Action? callback)
    {
        Util.SetActive(AnimObj, true);
        AnimObj.PlayIdle();
        AnimObj.Show();
        Util.PlayTweenPosition(AnimObj.Object, StartPos, Vector3.Zero, SlideTime, Util.UnderCurve, false, callback);
    }

    public void Despawn(Action? callback)
    {
        AnimObj.Close();
        Util.PlayTweenPosition(AnimObj.Object, Vector3.Zero, StartPos, SlideTime, Util.UpCurve, false, () =>
        {
            // The portrait is hidden before the callback runs, since the callback may bring in the
            // next one on the same object, and hiding it afterwards would switch that one off.
            Util.SetActive(AnimObj, false);
            callback?.Invoke();
        });
    }

    public void SetSelect(bool selected)
    {
        if (!Spawned)
            Util.SetActive(DialogIcon, false);
        else if (selected)
            Select();
        else
            Deselect();
    }

    public void Select()
    {
        _isSpeaking = true;
        Util.SetActive(DialogIcon, true);
        Util.PlayTweenScale_0To1(DialogIcon.Object, IconTime);
        AnimObj.SetColor(Color.White);
    }

    public void Deselect()
    {
        _isSpeaking = false;
        // The icon stays active until it has shrunk, or the tween would not be seen.
        Util.PlayTweenScale_1To0(DialogIcon.Object, IconTime, 0, () => Util.SetActive(DialogIcon, false));
        AnimObj.SetColor(_listening);
    }

    public void ResetResource() => AnimObj.RemoveAnim();

    void Enter(string charId, bool flip)
    {
        AnimObj.Set(charId, flip);

        // A portrait that replaces another is made after the line has chosen its speaker.
        AnimObj.SetColor(_isSpeaking ? Color.White : _listening);
        Spawn(null);
    }
}
